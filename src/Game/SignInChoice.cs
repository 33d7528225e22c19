namespace Game;

/// <summary>What a run answers to the loading screen's sign-in choices.</summary>
public enum SignInChoice
{
    /// <summary>Nothing: the player in the window chooses.</summary>
    Ask = 0,
    Guest = 1,
    Social = 2,
}
