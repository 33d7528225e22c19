namespace Platform.Device;

/// <summary>How the device id was lost, when it was: the player then plays as a new guest.</summary>
public enum DeviceIdLoss
{
    None,

    /// <summary>The file and its copy were damaged: the file was kept aside and a new id written.</summary>
    Damaged,

    /// <summary>The file cannot be read now and has no good copy: it is left as it is, the new id kept for this run only.</summary>
    Unreadable,
}
