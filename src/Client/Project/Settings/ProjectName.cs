/*
 * Holds the project name that start-up puts into the common settings and the server address.
 */
namespace Project.Settings;

public static class ProjectName
{
    public const string AppName = "quellmark";
}
