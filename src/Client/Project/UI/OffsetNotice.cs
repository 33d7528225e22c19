namespace Project.UI;

/// <summary>A page of a list: where it starts and how many entries it holds.</summary>
public readonly record struct OffsetNotice(int Offset, int Count);
