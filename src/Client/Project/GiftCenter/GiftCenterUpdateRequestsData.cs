namespace Project.GiftCenter;

/// <summary>One gift or help message of the inbox, with what the other-players model knows of its sender.</summary>
public sealed record GiftCenterUpdateRequestsData(int Id, string RequestType, string ProductType, string SenderExternalId, string SenderName, int SenderLevel);
