namespace Glimmora.Game.Level;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class GameUI
{
    public Image GameBG = null!;
}

public partial class GameUI
{
    public void InitUserSkillAni() { }

    public void BossReward() { }
}
