namespace Glimmora.Game.Level;

public static class LevelEntry
{
    private const float WebPollSeconds = 0.1f;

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
        DataManager.SelectLevel = 0;
        CoroutineController.Instance.Run(AwaitDownload());
    }

    private static IEnumerator<Wait> AwaitDownload()
    {
        while (!LevelManager.Instance.bLoadOver)
            yield return Wait.Seconds(WebPollSeconds);
        ChangeScene();
    }

    private static void ChangeScene()
    {
        RapidBlurEffect.Switch(false);
        MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }
}
