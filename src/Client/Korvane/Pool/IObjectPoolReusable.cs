namespace Korvane.Pool;

/// <summary>A component of a pooled object that resets itself when the object is given back.</summary>
public interface IObjectPoolReusable
{
    void ClearForReuse();
}
