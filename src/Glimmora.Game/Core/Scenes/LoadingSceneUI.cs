namespace Glimmora.Game.Core;

/// <summary>The picture that covers a change of scene. It is made with the first scene and outlives all others.</summary>
public sealed partial class LoadingSceneUI : Component
{
    private const float FadeSeconds = 0.35f;

    private Node LoginObj = null!;

    public static LoadingSceneUI? action { get => field.OrNull(); private set; }

    public void ShowLoadingSceneUI()
    {
        MapUI.action?.Hide();
        SettingPanelUI.action?.Hide();
        MusicController.action?.LoadingOFF();
        LoginObj.KillTweens();
        LoginObj.Show().Faded(1).BlocksPointer = true;
    }

    /// <summary>Fades away over the new scene, which takes input at once.</summary>
    public void HideLoadingSceneUI()
    {
        LoginObj.BlocksPointer = false;
        LoginObj.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Then(() => LoginObj.Hide());
    }

    protected override void OnCreate()
    {
        if (this.KeptAsFirst(action))
            action = this;
    }
}
