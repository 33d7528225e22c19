using Engine.Http.API;
using Framework;

namespace Engine.Http.Impl;

/// <summary>
/// A response command: reads the answer's body through the first checks every reader makes (the error envelope, a
/// warning; no body, an error; both logged under the derived command's name) and handles the body only when there is
/// one.
/// </summary>
public abstract class ResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ExecuteName = "Execute";
    const string SourceExtension = ".cs";

    public void Execute(HttpResponse response)
    {
        if (Read(response) is { } body)
            Handle(body);
    }

    /// <summary>The answer's body, or none when the command has nothing to read in it.</summary>
    protected virtual Dictionary<string, object?>? Read(HttpResponse response) =>
        HttpAnswer.Body(response, GetType().Name + SourceExtension, ExecuteName);

    protected abstract void Handle(Dictionary<string, object?> body);
}
