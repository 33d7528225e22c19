/*
 * Names the sounds that ThanksgivingGameController passes to PlaySound, some directly, such as
 * ChestOpen, and others through its own constants, such as SoundCellBonus; a changed value here
 * therefore changes what those constants request as well.
 */
namespace HolidayManager.Thanksgiving;

/// <summary>The garden game's own sounds.</summary>
public static class HolidayThanksgivingSoundsName
{
    public const string ChestOpen = "thx_chest_open";
    public const string Dice = "thx_dice";
    public const string Jingle = "thx_jingle";
    public const string Leaves = "thx_leaves";
    public const string NotReady = "thx_not_ready";
    public const string Puppy = "thx_puppy";
    public const string PuppyJump = "thx_puppy_jump";
    public const string PuppyJumpFinal = "thx_puppy_jump_final";
    public const string PuppyPumpkin = "thx_puppy_pumpkin";
    public const string Sprinkler = "thx_sprinkler";
    public const string Turkey = "thx_turkey";
    public const string Upgrade = "thx_upgrade";
}
