namespace Glimmora.Game.Daily;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class sigimg : Component;
