namespace Glimmora.Game.Map;

// TODO: stand-in until the map's HUD is built.
public partial class MapUI
{
    public Label LoveText = null!;
}
