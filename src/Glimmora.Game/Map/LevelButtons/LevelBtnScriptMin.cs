/*
 * Keeps no flag for its state: the picture on the node is the state, chosen in Build, changed by
 * SetPassLevel and read back by IsLit.
 */
namespace Glimmora.Game.Map;

/// <summary>A dot on the path between two levels.</summary>
public sealed class LevelBtnScriptMin : Component
{
    private const string PassLevelBtn = "Img/levelmap/dot_passed";
    private const string NoPassLevelBtn = "Img/levelmap/dot_ahead";

    public bool IsLit => ObjImage.Picture?.Path == PassLevelBtn;

    private Image ObjImage => Node.Require<Image>();

    public static LevelBtnScriptMin Build(Node layer, bool isLit) =>
        layer.AddImage("LevelBtnMin", isLit ? PassLevelBtn : NoPassLevelBtn).Node.Add<LevelBtnScriptMin>();

    public void SetPassLevel() => ObjImage.Load(PassLevelBtn);

    /// <summary>
    /// An unlit dot still reads as unlit until the delay ends.
    /// </summary>
    public void WaitPass(float seconds) => After(seconds, SetPassLevel);
}
