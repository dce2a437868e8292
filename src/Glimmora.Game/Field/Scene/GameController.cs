namespace Glimmora.Game.Field;

/// <summary>The game scene's way back to the map, for a control to call.</summary>
public sealed class GameController : Component
{
    public void ChangeToMap() => MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
}
