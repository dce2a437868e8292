namespace Glimmora.Game.Core;

/// <summary>The transit scene: with the old scene gone, it clears up after it and loads the target.</summary>
public sealed class LoadingScene : Component
{
    public const string Name = "LoadingScene";

    protected override void OnStart() => StartLoading();

    private static void StartLoading()
    {
        var data = DataManager.Instance;
        UI.Instance.ClearUI();
        LoadingSceneUI.action?.HideLoadingSceneUI();
        Scenes.Load(MySceneManager.Instance.GetSceneName(data.ChangeSceneType)
            ?? throw new InvalidOperationException($"{data.ChangeSceneType} has no scene"));
    }

    [Scene(Name)]
    private static void Build(Node scene) => scene.AddChild(Name).Add<LoadingScene>();
}
