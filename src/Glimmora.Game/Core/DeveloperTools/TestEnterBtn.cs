namespace Glimmora.Game.Core;

/// <summary>For a developer's scene: a button's short cut into the level scene.</summary>
public sealed class TestEnterBtn : Component
{
    public void EnterBtn() => MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
}
