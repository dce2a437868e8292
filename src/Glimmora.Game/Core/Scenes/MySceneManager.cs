namespace Glimmora.Game.Core;

/// <summary>Every change of scene goes through here, and by way of the transit scene.</summary>
public sealed class MySceneManager : Singleton<MySceneManager>
{
    /// <summary>A scene is named after its type. The level editor is no part of the shipped game.</summary>
    public string? GetSceneName(EnumSceneType type) => type is EnumSceneType.None or EnumSceneType.LevelEditor ? null : type.ToString();

    public bool GetGameScene() => DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene;

    public void ChangeScene(EnumSceneType type)
    {
        var data = DataManager.Instance;
        data.ChangeSceneType = type == EnumSceneType.MapScene ? HomeOfSelectedLevel() : type;
        data.bPayState = false;
        LoadingSceneUI.action?.ShowLoadingSceneUI();
        UIManager.Instance.CloseUIAll();
        data.bUiIsOpen = false;
        Scenes.Load(LoadingScene.Name);
        InitAndroid.action?.HideNativeIconAd();
    }

    /// <summary>A player who leaves a side mode's level goes back to that mode's own scene, not to the world map.</summary>
    private EnumSceneType HomeOfSelectedLevel()
    {
        switch (LevelManager.Instance.iNowSelectLevelIndex)
        {
            case >= 80_000 and <= 89_999:
                LevelManager.Instance.iNowSelectLevelIndex = Math.Max(1, UserManager.Instance.iNowPassLevelID);
                return GetGameScene() ? EnumSceneType.HuaScene : EnumSceneType.MapScene;
            case >= 90_000 and <= 99_999 when GetGameScene():
                return EnumSceneType.nianshouScene;
            case >= 100_000 and <= 100_999:
                return EnumSceneType.ZhiXianScene;
            default:
                return EnumSceneType.MapScene;
        }
    }
}
