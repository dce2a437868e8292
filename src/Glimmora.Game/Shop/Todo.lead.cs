namespace Glimmora.Game.Shop;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class adlineobj : Component;

public partial class ChinaLiveObj : Component;

public partial class BuySkillSon : Component;

public partial class ShopLibao : Component;

public partial class PackSkillIcon : Component;
