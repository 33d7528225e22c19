namespace Platform.Web;

/// <summary>Carries requests out. It finishes each op exactly once, from any thread, through <see cref="WebOp.Finish"/>.</summary>
public interface IWebTransport
{
    void Start(WebOp op);
}
