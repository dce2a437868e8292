/*
 * Accepts a settled shot without matching or popping anything: CheckRemove only marks the field as
 * checking and starts the spawner's checkMove routine. Of the bubble methods, RemoveBubble
 * destroys the node and InitDataFly sets the data, while the others have empty bodies.
 */
namespace Glimmora.Game.Field;

// TODO: stand-ins until matching, removal, obstacles, elves, buckets and path finding are built.
public sealed partial class RemoveController : Component
{
    public static bool bwhileturestart;

    public bool bMoveNextBubble = true;
    public bool bBoss3Change;
    public bool isFallBubbleCheck;

    public static RemoveController? Instance { get => field.OrNull(); private set; }

    public void CheckRemove(BubbleObj bubble, string mkey)
    {
        // A BubbleSpawner must already exist here. The flag goes up first, so checkMove already
        // finds it set.
        var spawner = BubbleSpawner.Instance!;
        spawner.isCheckMove = true;
        spawner.Run(spawner.checkMove());
    }

    public void GuaChuansongdaiMove() { }

    public void Playzhizhu() { }

    public void MoveNextBubble() { }

    protected override void OnCreate() => Instance = this;
}

public sealed partial class BubbleObj
{
    public bool isRemoveByJian;
    public bool bflyobjstate;

    /// <summary>
    /// The arguments are ignored, so even a bubble given a delay is destroyed without waiting.
    /// </summary>
    public void RemoveBubble(bool isFallBubble = false, float delaytime = 0, bool bskill = false, bool bboss3Kill = true) => Node.Destroy();

    public void AddScore(int score) { }

    public void PlayFX(string obj, float fxtime, bool isRemove) { }

    public void ShowElfCenter(string key) { }

    /// <summary>
    /// Kind is derived from the same data's key, which keeps the two in step.
    /// </summary>
    public void InitDataFly(BUBBLEDATA data) => (mBubbleData, Kind) = (data, BubbleKind.Of(data.key));

    public void DelG_fx_mofa_light() { }

    public void addfx_mofajian_remove() { }

    public void SwitchZhiZhu(Node obj, string AniName) { }

    public void SubDoor(bool bopen, bool binit) { }

    public void tianchongRandom() { }
}

public sealed partial class FindPath : Component
{
    public static bool bpath, bpath2;
}
