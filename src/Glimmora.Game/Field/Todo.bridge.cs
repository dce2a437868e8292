namespace Glimmora.Game.Field;

// TODO: stand-ins for what purchases and ads call.
public partial class MuTong
{
    public void AddSkill() { }
}

public partial class BubbleSpawner
{
    public Node? buyskillGang;
}
