using Engine.Http.API;
using Engine.Http.Impl;

namespace Project.Setup;

/// <summary>A response command of an account answer, read as the account answers are.</summary>
public abstract class UserAuthResponseCommand : ResponseCommand
{
    protected override Dictionary<string, object?>? Read(HttpResponse response) => UserAuthDataReader.Body(response);
}
