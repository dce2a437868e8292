namespace Glimmora.Game.Map;

/// <summary>The path of a side mode's levels. It pays the chests, and takes a player who comes from a level straight on to the next.</summary>
public abstract partial class SideModeScene(SideMode mode) : Component
{
    public static SideModeScene? Current { get => field.OrNull(); private set; }

    public SideMode Mode => mode;

    protected static LevelManager Level => LevelManager.Instance;

    /// <summary>How long a chest's contents show before the run goes on.</summary>
    protected abstract float ChestSeconds { get; }

    /// <summary>The level that "play again" offers.</summary>
    protected abstract int RetryLevel { get; }

    public void Startopen()
    {
        bool hasWon = Level.bjinglingwin, retries = Level.bjinglinglevelrstart;
        Level.bjinglingwin = Level.bjinglinglevelrstart = false;
        if (mode.HasEnded || (hasWon && mode.IsComplete))
            SendToMap();
        else if (hasWon)
            Offer(mode.Passed + 1, isFromPopUp: true);
        else if (retries && Level.iNowSelectLevelIndex <= mode.Levels)
            Offer(RetryLevel);
    }

    public void Resmenpiao()
    {
        mode.CollectParkedTickets();
        menpiaoText.Text = "x" + mode.Tickets;
    }

    public void ClickBack()
    {
        Level.iNowSelectLevelIndex = UserManager.PassedLevel;
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }

    public void ClickAddPiao() => UI.Instance.OpenPanel(UIPanelType.jl1Panel);

    /// <summary>Opens a level's start panel, unless the level is still locked or the mode's days are over.</summary>
    public void Offer(int number, bool isFromPopUp = false)
    {
        if (LeaveIfEnded() || !mode.IsUnlocked(number))
            return;
        mode.Select(number);
        UI.Instance.OpenPanel(UIPanelType.jlPlayPanel, isFromPopUp: isFromPopUp);
    }

    public void HideChestPreview() => rewardimgObj.Hide();

    protected override void OnStart()
    {
        Current = this;
        mode.BeginWeek();
        var chest = mode.TakeChest();
        Resmenpiao();
        ShowPath();
        Node.AcceptsInput = !mode.HasEnded;
        Every(1, () => timeLeft.Text = Countdown.DaysOrClock(mode.HasEnded ? 0 : Math.Max(0, mode.SecondsLeft)), firstAfter: 0);
        MusicController.action?.BG_menu();
        if (chest.Length == 0)
        {
            Startopen();
            return;
        }

        chest.Show(Node);
        After(ChestSeconds, Startopen);
    }

    /// <summary>Shows the progress: the level buttons, the chests and the avatar.</summary>
    protected abstract void ShowPath();

    /// <summary>Sends the player to the map once the mode's days are over, as they may be while its scene is open. True when it has.</summary>
    public bool LeaveIfEnded()
    {
        if (mode.HasEnded)
            SendToMap();
        return mode.HasEnded;
    }

    /// <summary>The mode is over for now. The map is not to greet the player with a level of its own.</summary>
    public void SendToMap()
    {
        DataManager.Instance.noopenplay = true;
        ClickBack();
    }
}
