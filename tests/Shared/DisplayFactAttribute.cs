namespace Tests.Shared;

/// <summary>A test that needs an X display; skipped with a message where there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display: set DISPLAY (for example under Xvfb) to run the window tests";
    }
}
