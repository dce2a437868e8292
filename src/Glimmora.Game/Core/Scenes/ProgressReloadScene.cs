namespace Glimmora.Game.Core;

/// <summary>The scene "InitGame", entered after a gift code has changed or wiped the save: it reads the progress anew and goes on to the map.</summary>
public sealed class ProgressReloadScene : Component
{
    protected override void OnStart()
    {
        DataManager.Instance.InitMapAndBtnData();
        InitGame.PrepareSavedData();
        UserManager.Instance.LoadNowPassLevelNumber();
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }

    [Scene(nameof(EnumSceneType.InitGame))]
    private static void Build(Node scene) => scene.AddChild("ProgressReload").Add<ProgressReloadScene>();
}
