namespace Glimmora.Game.Field;

// TODO: stand-ins until removal, the overlays and the fall check are built.
public sealed partial class BubbleObj
{
    public bool bwin100fen;
    public bool isRemoveByDBHUO;

    public void PlayRemoveCloud() { }

    public void PlayRemoveGanran() { }
}

public sealed partial class RemoveController
{
    public IEnumerator<Wait> checkFall(bool bwin) { yield break; }
}
