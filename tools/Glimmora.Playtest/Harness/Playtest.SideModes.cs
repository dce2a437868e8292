using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>A folder for <see cref="GameSetup.Content"/> in which the first elf set and all branch levels are a <see cref="ShortLevel"/>.</summary>
    public static string ShortSideLevels() => FolderWith(
        [
            .. Enumerable.Range(1, 8).Select(number => LevelStage.ResourceName("elf1", number)),
            .. Enumerable.Range(100_001, 54).Select(id => LevelStage.ResourceName("branch", id)),
        ],
        LevelJson.Write(LevelGrid.Parse(ShortLevel())));

    /// <summary>Enters a side mode by its button on the map: "youlin", "zhixian" or "Hua".</summary>
    public Playtest EnterSideMode(string button) => TapSideButton(button).Until("backBtn").Wait(1);

    /// <summary>Presses start on a side mode's level panel, once that has come, and waits until the level can be played.</summary>
    public Playtest StartSideLevel() =>
        Until("StartBtn").Wait(1).Tap("StartBtn").Until(() => GameUI.action is not null).Wait(ReadyBannerSeconds).Until(() => IsReadyToShoot);
}
