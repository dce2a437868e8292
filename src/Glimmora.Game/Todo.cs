// TODO: remove once every subsystem has a class of its own.
namespace Glimmora.Game.Core { public static class CoreTodo; }
namespace Glimmora.Game.Field { public static class FieldTodo; }
namespace Glimmora.Game.Ui { public static class UiTodo; }
namespace Glimmora.Game.Level { public static class LevelTodo; }
namespace Glimmora.Game.Map { public static class MapTodo; }
namespace Glimmora.Game.Platform { public static class PlatformTodo; }
namespace Glimmora.Game.Shop { public static class ShopTodo; }
namespace Glimmora.Game.Daily { public static class DailyTodo; }
namespace Glimmora.Game.Events { public static class EventsTodo; }
