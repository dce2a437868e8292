namespace Glimmora.Game.Events;

/// <summary>Nianshou, the Nian beast: three periods, each with a beast and ten levels of its own.</summary>
public static class NianEvent
{
    public const int Levels = 10;

    private const string PassedKey = "DB_Passnianshou";

    /// <summary>From 1; 0 between periods and while offline.</summary>
    public static int Period => Util.isnianshouLevel();

    /// <summary>The highest level won in this period.</summary>
    public static int Passed => Save.Int(PassedKey);

    /// <summary>Only a period that was open when the valley was entered has levels to load.</summary>
    public static bool IsPlayable => Period > 0 && LevelManager.Instance.iNowSelectNianshouLevel > 0 && Util.isnianshouover() <= 0;

    /// <summary>The number, 1 to 10, of the selected level.</summary>
    public static int Selected => Math.Clamp(LevelManager.Instance.iNowSelectLevelIndex - LevelIds.NianBase, 1, Levels);

    /// <summary>Chooses the open period's levels. A period that is new to the player starts from the first.</summary>
    public static void Enter()
    {
        int period = LevelManager.Instance.iNowSelectNianshouLevel = Period;
        if (Save.Once("DB_LevelRes" + period))
            Save.Set(PassedKey, 0);
    }

    public static void OpenStartPanel(int number)
    {
        LevelManager.Instance.iNowSelectLevelIndex = LevelIds.NianBase + number;
        UI.Instance.OpenPanel(UIPanelType.nianshoplayPanel);
    }

    /// <summary>From a Nian level, the way to the map leads to the valley.</summary>
    public static void LeaveLevel() => MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);

    /// <summary>Puts the beast of a period on a node. An angry one roars every few seconds.</summary>
    public static Rig AddBeast(Node node, int period, bool isAngry = false)
    {
        const float RoarGapSeconds = 3.5f;
        int beast = Math.Max(1, period);
        var rig = node.Add(new Rig(Rigs.Nian(beast)));
        void Rest() => rig.Play($"fx_nianshou_0{beast}_static", loop: true);
        Rest();
        if (isAngry)
            rig.Every(RoarGapSeconds, () => rig.Play($"fx_nianshou_0{beast}_skill", loop: false).Then(Rest));
        return rig;
    }
}
