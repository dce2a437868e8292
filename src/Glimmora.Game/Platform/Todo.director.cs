namespace Glimmora.Game.Platform;

// TODO: stand-ins until the bridge is built.
public partial class InitAndroid
{
    public void stageStart(int levelId) { }

    public void stageFailed(int levelId, int score) { }
}
