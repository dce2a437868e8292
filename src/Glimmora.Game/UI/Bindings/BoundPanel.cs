namespace Glimmora.Game.Ui;

/// <summary>A panel whose nodes, record and button handlers are generated from a ".tree" file.</summary>
public abstract class BoundPanel : BasePanel
{
    /// <summary>Fills the record from the tree, and wires each button to its handler.</summary>
    public abstract void SetAllMemberValue();

    protected override void Bind() => SetAllMemberValue();
}
