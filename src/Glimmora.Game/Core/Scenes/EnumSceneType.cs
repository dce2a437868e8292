namespace Glimmora.Game.Core;

public enum EnumSceneType
{
    None,
    InitGame,
    LoginScene,
    MapScene,
    GameScene,
    LevelEditor,

    /// <summary>The flower garden.</summary>
    HuaScene,

    /// <summary>The elf levels.</summary>
    YoulinScene,

    /// <summary>The Nian-beast event.</summary>
    nianshouScene,

    /// <summary>The branch line.</summary>
    ZhiXianScene,
}
