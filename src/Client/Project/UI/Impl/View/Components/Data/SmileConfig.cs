/*
 * Lists the smileys and stickers a chat message can carry, each a fixed instance wrapping its text
 * code. The private constructor keeps the set closed, and List repeats the instances in the order
 * the pickers show them. ChatPickerArt reads that order through GetList, splits it by code prefix
 * into smileys and stickers, and asks SmileySprites for the picture named by each code. A new
 * entry therefore needs a field above List, a place in List, and a sprite of the same name in the
 * sheet.
 */
namespace Project.UI.Impl.View.Components.Data;

/// <summary>The chat's smileys: the code a message carries for each, matched exactly, letter case included.</summary>
public sealed class SmileConfig
{
    /// <summary>
    /// The code, not the field name, is what a click sends and what the picture is looked up by.
    /// Renaming a field touches only C# callers, while changing a code also changes the message
    /// text and the sprite name it needs.
    /// </summary>
    public static readonly SmileConfig Smile = new(":)");
    /// <summary>
    /// Short codes such as this one stand without parentheses, so code that handles smileys can't
    /// count on a "(name)" form.
    /// </summary>
    public static readonly SmileConfig Xd = new("XD");
    public static readonly SmileConfig Rofl = new("(rofl)");
    public static readonly SmileConfig Sad = new(":(");
    public static readonly SmileConfig HeartEyes = new("(heart_eyes)");
    public static readonly SmileConfig TongueOut = new(":p");
    public static readonly SmileConfig Wink = new(";)");
    public static readonly SmileConfig Sob = new("(sob)");
    public static readonly SmileConfig Blush = new("(blush)");
    /// <summary>
    /// The code's spelling is part of the key: the sprite must be named "(sunglases)" letter for
    /// letter, or Find returns no picture.
    /// </summary>
    public static readonly SmileConfig Sunglases = new("(sunglases)");
    public static readonly SmileConfig Flushed = new("(flushed)");
    public static readonly SmileConfig Mad = new("(mad)");
    public static readonly SmileConfig Triumph = new("(triumph)");
    public static readonly SmileConfig SmilingImp = new("(smiling_imp)");
    public static readonly SmileConfig Bravo = new("(bravo)");
    public static readonly SmileConfig ThumbsUp = new("+1");
    /// <summary>
    /// The code here reads "(message)" while the field is named Massage; search by the code when
    /// tracing a sent message back to its entry.
    /// </summary>
    public static readonly SmileConfig Massage = new("(message)");
    public static readonly SmileConfig Star = new("(star)");
    public static readonly SmileConfig Dance = new("(dance)");
    public static readonly SmileConfig Heart = new("(heart)");
    public static readonly SmileConfig Eyes = new("(eyes)");
    public static readonly SmileConfig Crown = new("(crown)");
    public static readonly SmileConfig Bingo = new("(bingo)");
    public static readonly SmileConfig Bear = new("(bear)");
    /// <summary>
    /// Numbered codes are separate entries, not variants resolved at run time. The closing
    /// parenthesis keeps them apart from the plain one: "(bingo)" does not occur inside
    /// "(bingo_1)".
    /// </summary>
    public static readonly SmileConfig Bingo1 = new("(bingo_1)");
    public static readonly SmileConfig Bingo2 = new("(bingo_2)");
    public static readonly SmileConfig Bingo3 = new("(bingo_3)");
    public static readonly SmileConfig Cat = new("(cat)");
    public static readonly SmileConfig Christmas1 = new("(christmas_1)");
    public static readonly SmileConfig Christmas2 = new("(christmas_2)");
    public static readonly SmileConfig Christmas3 = new("(christmas_3)");
    public static readonly SmileConfig Christmas4 = new("(christmas_4)");
    public static readonly SmileConfig Christmas5 = new("(christmas_5)");
    public static readonly SmileConfig Country1 = new("(country_1)");
    public static readonly SmileConfig Country2 = new("(country_2)");
    public static readonly SmileConfig Country3 = new("(country_3)");
    public static readonly SmileConfig Country4 = new("(country_4)");
    public static readonly SmileConfig Dog = new("(dog)");
    public static readonly SmileConfig Drinks1 = new("(drinks_1)");
    public static readonly SmileConfig Drinks2 = new("(drinks_2)");
    public static readonly SmileConfig Drinks3 = new("(drinks_3)");
    public static readonly SmileConfig Drinks4 = new("(drinks_4)");
    public static readonly SmileConfig Drinks5 = new("(drinks_5)");
    public static readonly SmileConfig Easter1 = new("(easter_1)");
    public static readonly SmileConfig Easter2 = new("(easter_2)");
    public static readonly SmileConfig Easter3 = new("(easter_3)");
    public static readonly SmileConfig Easter4 = new("(easter_4)");
    public static readonly SmileConfig Easter5 = new("(easter_5)");
    public static readonly SmileConfig Effect1 = new("(effect_1)");
    public static readonly SmileConfig Effect2 = new("(effect_2)");
    public static readonly SmileConfig Effect3 = new("(effect_3)");
    public static readonly SmileConfig Effect4 = new("(effect_4)");
    public static readonly SmileConfig Effect5 = new("(effect_5)");
    public static readonly SmileConfig Effect6 = new("(effect_6)");
    public static readonly SmileConfig Effect7 = new("(effect_7)");
    public static readonly SmileConfig Effect8 = new("(effect_8)");
    public static readonly SmileConfig Halloween1 = new("(halloween_1)");
    public static readonly SmileConfig Halloween2 = new("(halloween_2)");
    public static readonly SmileConfig Halloween3 = new("(halloween_3)");
    public static readonly SmileConfig Halloween4 = new("(halloween_4)");
    public static readonly SmileConfig Independence1 = new("(independence_1)");
    public static readonly SmileConfig Independence2 = new("(independence_2)");
    public static readonly SmileConfig Independence3 = new("(independence_3)");
    public static readonly SmileConfig Independence4 = new("(independence_4)");
    public static readonly SmileConfig Mexico1 = new("(mexico_1)");
    public static readonly SmileConfig Mexico2 = new("(mexico_2)");
    public static readonly SmileConfig Mexico3 = new("(mexico_3)");
    public static readonly SmileConfig Mouse = new("(mouse)");
    public static readonly SmileConfig NewYears1 = new("(new_years_1)");
    public static readonly SmileConfig NewYears2 = new("(new_years_2)");
    public static readonly SmileConfig NewYears3 = new("(new_years_3)");
    public static readonly SmileConfig NewYears4 = new("(new_years_4)");
    public static readonly SmileConfig NewYears5 = new("(new_years_5)");
    public static readonly SmileConfig Pig = new("(pig)");
    public static readonly SmileConfig Reward1 = new("(reward_1)");
    public static readonly SmileConfig Reward2 = new("(reward_2)");
    public static readonly SmileConfig Reward3 = new("(reward_3)");
    public static readonly SmileConfig Reward4 = new("(reward_4)");
    public static readonly SmileConfig Reward5 = new("(reward_5)");
    public static readonly SmileConfig Reward6 = new("(reward_6)");
    /// <summary>
    /// These stay among the smileys although they begin much like the stickers: "(st_patrick_1)"
    /// has an underscore as its fourth character where the prefix "(stick_" has an "i", so the
    /// prefix test fails.
    /// </summary>
    public static readonly SmileConfig StPatrick1 = new("(st_patrick_1)");
    public static readonly SmileConfig StPatrick2 = new("(st_patrick_2)");
    public static readonly SmileConfig StPatrick3 = new("(st_patrick_3)");
    public static readonly SmileConfig StPatrick4 = new("(st_patrick_4)");
    public static readonly SmileConfig Thanksgiving1 = new("(thanksgiving_1)");
    public static readonly SmileConfig Thanksgiving2 = new("(thanksgiving_2)");
    public static readonly SmileConfig Thanksgiving3 = new("(thanksgiving_3)");
    public static readonly SmileConfig Thanksgiving4 = new("(thanksgiving_4)");
    /// <summary>
    /// From here on the codes start with "(stick_", which alone moves them from the smiley picker
    /// to the ready-lines picker and doubles their button width to 88. A code given this prefix by
    /// accident would vanish from the smileys and show up after the ready lines.
    /// </summary>
    public static readonly SmileConfig StickBingo1 = new("(stick_bingo_1)");
    public static readonly SmileConfig StickBingo2 = new("(stick_bingo_2)");
    public static readonly SmileConfig StickBingo3 = new("(stick_bingo_3)");
    public static readonly SmileConfig StickBingo4 = new("(stick_bingo_4)");
    public static readonly SmileConfig StickGoodGame1 = new("(stick_good_game_1)");
    public static readonly SmileConfig StickGoodGame2 = new("(stick_good_game_2)");
    public static readonly SmileConfig StickGoodLuck1 = new("(stick_good_luck_1)");
    public static readonly SmileConfig StickGoodLuck2 = new("(stick_good_luck_2)");
    public static readonly SmileConfig StickGoodLuck3 = new("(stick_good_luck_3)");
    public static readonly SmileConfig StickGoodLuck4 = new("(stick_good_luck_4)");
    /// <summary>
    /// A sticker without a number is still a sticker, since only the start of the code is tested.
    /// </summary>
    public static readonly SmileConfig StickHello = new("(stick_hello)");
    public static readonly SmileConfig StickHi = new("(stick_hi)");
    public static readonly SmileConfig StickNiceTry = new("(stick_nice_try)");
    public static readonly SmileConfig StickOops = new("(stick_oops)");
    public static readonly SmileConfig StickThanks1 = new("(stick_thanks_1)");
    public static readonly SmileConfig StickThanks2 = new("(stick_thanks_2)");
    public static readonly SmileConfig StickWellPlayed = new("(stick_well_played)");
    public static readonly SmileConfig StickWin1 = new("(stick_win_1)");
    public static readonly SmileConfig StickWin2 = new("(stick_win_2)");

    /// <summary>
    /// Must stay below the instances: static fields are initialised in textual order, so an
    /// instance declared after this array would be stored in it as null, and the pickers would fail
    /// on reading its Code. An instance left out of the array still exists as a field but gets no
    /// button. Moving a name here moves its button, within the smileys or within the stickers.
    /// </summary>
    static readonly SmileConfig[] List =
    [
        Smile, Xd, Rofl, Sad, HeartEyes, TongueOut, Wink, Sob, Blush, Sunglases, Flushed, Mad, Triumph, SmilingImp,
        Bravo, ThumbsUp, Massage, Star, Dance, Heart, Eyes, Crown, Bingo, Bear, Bingo1, Bingo2, Bingo3, Cat, Christmas1,
        Christmas2, Christmas3, Christmas4, Christmas5, Country1, Country2, Country3, Country4, Dog, Drinks1, Drinks2,
        Drinks3, Drinks4, Drinks5, Easter1, Easter2, Easter3, Easter4, Easter5, Effect1, Effect2, Effect3, Effect4,
        Effect5, Effect6, Effect7, Effect8, Halloween1, Halloween2, Halloween3, Halloween4, Independence1,
        Independence2, Independence3, Independence4, Mexico1, Mexico2, Mexico3, Mouse, NewYears1, NewYears2, NewYears3,
        NewYears4, NewYears5, Pig, Reward1, Reward2, Reward3, Reward4, Reward5, Reward6, StPatrick1, StPatrick2,
        StPatrick3, StPatrick4, Thanksgiving1, Thanksgiving2, Thanksgiving3, Thanksgiving4, StickBingo1, StickBingo2,
        StickBingo3, StickBingo4, StickGoodGame1, StickGoodGame2, StickGoodLuck1, StickGoodLuck2, StickGoodLuck3,
        StickGoodLuck4, StickHello, StickHi, StickNiceTry, StickOops, StickThanks1, StickThanks2, StickWellPlayed,
        StickWin1, StickWin2,
    ];

    /// <summary>
    /// Private, so instances come only from the fields above, and comparing references is enough to
    /// tell two entries apart.
    /// </summary>
    SmileConfig(string code) => Code = code;

    /// <summary>
    /// Has no setter, so the shared instances can be handed out without a caller changing what a
    /// smiley sends.
    /// </summary>
    public string Code { get; }

    /// <summary>
    /// Copies the array on each call, so a caller may sort or overwrite its own copy without
    /// disturbing the pickers' order. The entries themselves are shared, not cloned. Keep the
    /// result in a local when looping by index, because each call allocates a new array.
    /// </summary>
    public static SmileConfig[] GetList() => [.. List];
}
