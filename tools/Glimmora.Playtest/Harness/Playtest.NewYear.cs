using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

public sealed partial class PlayerSave
{
    private const string SpringFestival = "20270203chunjie2020_";

    /// <summary>The player has joined the spring festival of the default settings.</summary>
    public PlayerSave AtSpringFestival(string nickname = "") => Set(SpringFestival + "type", 1).Set("rank_usernick", nickname);

    public PlayerSave NianPassed(int levels, int period = 1) => Set("DB_LevelRes" + period, 1).Set("DB_Passnianshou", levels);
}

public sealed partial class Playtest
{
    /// <summary>Replaces the text of an input field, and leaves the field.</summary>
    public Playtest Fill(string field, string text) => Retype(field, text).Key(Keys.Enter).Frames(2);

    public Playtest OpenSpringFestival() => TapSideButton(nameof(ChunJie2020Icon)).Wait(0.5f);

    public Playtest EarnLuck(int points)
    {
        new Reward[] { new(ItemId.LuckPoints, points) }.Grant("def", "def");
        return Wait(1);
    }

    /// <summary>The prize is the last thing in the backpack, and is there only while an egg smash runs.</summary>
    public Playtest OpenPhoneCreditForm() =>
        OpenBackpack().Tap(Runtime.Root.AllInTree<PackSkillIcon>().Last(cell => cell.Node.Find("Icon") != null)).Until("submitBtn").Wait(1);

    /// <summary>Content in which one shot wins every level of the first two Nian periods.</summary>
    public static string ShortNianLevels() => FolderWith(
        [.. from set in (string[])["nian1", "nian2"] from id in Enumerable.Range(90001, NianEvent.Levels) select LevelStage.ResourceName(set, id)],
        LevelJson.Write(LevelGrid.Parse(ShortLevel())));
}
