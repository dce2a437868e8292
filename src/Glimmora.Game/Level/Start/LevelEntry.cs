namespace Glimmora.Game.Level;

public static class LevelEntry
{
    private const float WebPollSeconds = 0.1f;

    /// <summary>Selects the level after the last one won, and opens its start panel, unless the last level of all is won.</summary>
    public static void OpenNextLevel(bool isFromPopUp = true)
    {
        int next = LevelManager.Instance.iNowSelectLevelIndex = UserManager.PassedLevel + 1;
        if (next <= LevelManager.iMaxLevelID)
            UI.Instance.OpenPanel(UIPanelType.Play, isFromPopUp: isFromPopUp);
    }

    /// <summary>Goes to the selected level, after fetching it if levels come from the web.</summary>
    public static void Begin()
    {
        UserManager.Instance.EnterLog();
        LevelManager.Instance.bLoadOver = false;
        if (!LevelManager.bWwwDataFlag)
        {
            ChangeScene();
            return;
        }

        LevelManager.Instance.LoadLevelData();
        CoroutineController.Instance.Run(AwaitDownload());
    }

    private static IEnumerator<Wait> AwaitDownload()
    {
        var level = LevelManager.Instance;
        while (!level.bLoadOver && !level.IsBroken)
            yield return Wait.Seconds(WebPollSeconds);
        if (level.bLoadOver)
            ChangeScene();
    }

    private static void ChangeScene()
    {
        RapidBlurEffect.Switch(false);
        MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }
}
