namespace Glimmora.Game.Shop;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class adlineobj : Component;
