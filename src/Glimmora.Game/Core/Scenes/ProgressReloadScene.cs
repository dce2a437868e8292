namespace Glimmora.Game.Core;

/// <summary>The scene "InitGame", entered after a gift code has changed or wiped the save: it reads the progress anew and goes on to the map.</summary>
public sealed class ProgressReloadScene : Component
{
    /// <summary>On the title screen the progress is read on the spot: leaving it would skip the login, and the consent before that.</summary>
    public static void Reload()
    {
        if (LoginScene.action is null)
            MySceneManager.Instance.ChangeScene(EnumSceneType.InitGame);
        else
            ReadProgress();
    }

    protected override void OnStart()
    {
        ReadProgress();
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }

    private static void ReadProgress()
    {
        DataManager.Instance.InitMapAndBtnData();
        InitGame.PrepareSavedData();
        UserManager.Instance.LoadNowPassLevelNumber();
    }

    [Scene(nameof(EnumSceneType.InitGame))]
    private static void Build(Node scene) => scene.AddChild("ProgressReload").Add<ProgressReloadScene>();
}
