namespace Korvane.Constants;

/// <summary>The store this build is for. The desktop build answers as the Android build does.</summary>
public static class StoreConstants
{
    const string StoreAppPage = "https://play.google.com/store/apps/details?id=";

    public static STORE GetCurrentStore() => STORE.GooglePlay;

    public static string GetCurrentStoreAppLink(string appID) => StoreAppPage + appID;

    // Reviews are written on the app's store page.
    public static string GetCurrentReviewAppLink(string appID) => GetCurrentStoreAppLink(appID);
}
