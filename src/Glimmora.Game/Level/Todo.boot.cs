namespace Glimmora.Game.Level;

// TODO: stand-ins until the level flow is built.
public partial class CheckLevelMuBIaoTest : Component;
