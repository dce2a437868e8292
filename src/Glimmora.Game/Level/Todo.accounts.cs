namespace Glimmora.Game.Level;

// TODO: stand-ins until the level's HUD is built.
public partial class GameUI : Component
{
    public static GameUI? action => null;

    public void ResSkillCount(int type, bool isFromBuff) { }
}
