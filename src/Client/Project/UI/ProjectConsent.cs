using Korvane.GDPR;
using Korvane.LocalNotifications;
using Korvane.Loader;
using Korvane.UI.Popups;
using Platform.Scenes;
using Platform.UI;

namespace Project.UI;

/// <summary>
/// The last chunk of the first scene: the maker's popup manager on a canvas of its own above the game's layers,
/// and the consent service, which reports loaded only once the player has accepted the terms.
/// </summary>
public static class ProjectConsent
{
    const float ChunkTimeLimit = 10;
    const int SortingOrder = 800;
    const int ComeBackSeconds = 24 * 60 * 60;

    public static readonly LoaderChunk Chunk = new("Consent", ChunkTimeLimit,
        ("PopupsManager", services =>
        {
            var canvas = services.AddComponent<Canvas>();
            canvas.SortingOrder = SortingOrder;
            var scaler = services.AddComponent<CanvasScaler>();
            scaler.Mode = ScaleMode.ScaleWithScreenSize;
            scaler.ReferenceResolution = new System.Numerics.Vector2(1920f, 1080f);
            services.AddComponent<HitTester>();
            services.AddComponent<PopupsManager>();
        }
    ),
        ("GDPRService", services => services.AddComponent<GDPRService>()));

    /// <summary>The local notifications by name, with the come-back reminder of a player who leaves the game.</summary>
    public static readonly LoaderChunk NotificationsChunk = new("Notifications", ChunkTimeLimit,
        ("LocalNotificationService", services =>
        {
            services.AddComponent<LocalNotificationService>();
            var comeBack = services.AddComponent<ReturnLocalNotificationController>();
            (comeBack.NotificationName, comeBack.DelayInSeconds) = ("return", ComeBackSeconds);
        }
    ),
        ("NotificationService", services => services.AddComponent<Korvane.Notification.NotificationService>()),
        ("Vibration", services => services.AddComponent<Korvane.Vibration.VibrationTapticService>()),
        // After the consent service, whose answer it waits for.
        ("FirebaseCloudMessagingManager", services => services.AddComponent<Korvane.FirebaseSDK.FirebaseCloudMessagingManager>()));
}
