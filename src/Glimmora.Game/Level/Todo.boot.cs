namespace Glimmora.Game.Level;

// TODO: stand-ins until the level flow is built.
public partial class CheckLevelMuBIaoTest : Component;

public partial class PassLevel : Component
{
    public static PassLevel? action => null;

    public void SaveUserTask() { }
}
