namespace Glimmora.Game.Level;

// From the start button to the game scene. The lives are only checked here: the level takes them.
public sealed partial class PlayPanel
{
    private const string LivesSaleKey = "Bubble_LB4";
    private const float LifeFlightSeconds = 0.7f;
    private const float SendOffSeconds = 0.7f;

    /// <summary>Leaving the panel starts the level.</summary>
    private bool isChangeScene;

    /// <summary>The start is under way.</summary>
    public bool bLoveFly { get; private set; }

    private static bool HasEndlessLives => UserManager.Instance.getLoveInfinite() > 0;

    private static bool HasEnoughLives => HasEndlessLives || LevelManager.Lives >= Data.iLoveUse;

    public override void OnStartBtn() => StartBtn_(skipsFlight: false);

    private void StartBtn_(bool skipsFlight)
    {
        if (bLoveFly)
            return;

        // The bucket fill's lesson, type 0, does not hold the player back.
        if (ClickGuide > 0)
        {
            guide["speech"].PopIn();
            return;
        }
        if (HasEnoughLives)
        {
            Run(SetOff(skipsFlight));
            return;
        }

        Data.bAutoPlayGame = true;
        DataManager.sale_adKey = LivesSaleKey;
        UI.Instance.OpenPanel(UIPanelType.SaleAdUI, isFromPopUp: true);
    }

    private IEnumerator<Wait> SetOff(bool skipsFlight)
    {
        (bLoveFly, Node.AcceptsInput) = (true, false);
        if (!skipsFlight)
        {
            var life = detail.LoveMove_Image.Show().Node;
            if (MapUI.action is { } source)
            {
                life.Position = life.Parent!.ToLocal(source.TopLeftObj.WorldPosition) - new Vector2(80, 60);
                yield return Wait.For(life.ArcTo(detail.ChinaLoveImage_Image.Node.Position, LifeFlightSeconds));
            }
            detail.ui_elf_SkeletonAnimation.Show();
            HudEffects.Burst(life.Parent!, life.Position);
        }

        SoundController.action?.playNow("ui_life_fly");
        ShowLivesSpent();
        yield return Wait.Seconds(SendOffSeconds);
        isChangeScene = true;
        // A booster that a video gave flies in over the panel first, so that the player sees what it was; the lives spent stay on
        // the bar meanwhile.
        yield return Wait.Until(() => IsOnTop && !BaseUIAnimation.action.IsShowingRewards);
        Data.StarGameFlage = false;
        UI.Instance.ClosePanel();
    }

    private static void ShowLivesSpent()
    {
        if (MapUI.action is not { } map)
            return;
        Data.StarGameFlage = true;
        if (HasEndlessLives)
            return;
        map.LoveText.Text = $"{LevelManager.Lives - Data.iLoveUse}";
        map.ShowLives();
        InitAndroid.action.useDJ("1", Data.iLoveUse, Data.iLoveUse);
    }

    private static void EnterLevel()
    {
        DataManager.sale_adKey = ReplaySale.Next(LevelId) ?? "";
        if (DataManager.sale_adKey != "")
        {
            // The sale starts the level when it closes.
            Data.PlayGameOpenSale = true;
            UI.Instance.OpenPanel(UIPanelType.SaleAdUI, isFromPopUp: true);
        }
        else if (HasEnoughLives)
        {
            MapUI.action?.LoadLove();
            LevelEntry.Begin();
        }
    }
}
