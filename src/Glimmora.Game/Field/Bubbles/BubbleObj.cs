namespace Glimmora.Game.Field;

/// <summary>
/// One bubble: in a cell of the grid, in the shot queue, or falling. Its kind decides what it is and does.
/// It has no per-frame step, so a field at rest costs nothing.
/// </summary>
public sealed partial class BubbleObj : Component
{
    private const int RedPicture = 0;
    private const int YellowPicture = 1;
    private const int BluePicture = 2;
    private const int GreenPicture = 3;
    private const int PurplePicture = 4;

    public BUBBLEDATA mBubbleData;

    public bool isRemove; // its removal has begun
    public bool isFall; // it has lost its hold
    public bool isCheck; // its kind changed in this turn
    public bool isAddScore = true;
    public bool BbossInit; // the locust boss put it there, and leaves it when clearing the field
    public int iRemoveIndex; // its place in a wave of pops

    // The skills that it carries: fire, wood, lightning, ice, laser, bomb, magic elf and sword.
    public bool skillhuo;
    public bool skillmu;
    public bool skilldian;
    public bool skillbing;
    public bool skillbbb;
    public bool skillzhadan;
    public bool skilljingling;
    public bool skilljiang;

    public BubbleKind Kind { get; private set; } = null!;

    public int mType => Kind.Type;

    /// <summary><see cref="Cell.None"/> for a shot that has not settled.</summary>
    public Cell Cell => mBubbleData.Cell;

    /// <summary>One of the six cells around a big bubble's centre.</summary>
    public bool IsHiddenPart => mBubbleData.i != 0;

    public Image spriteRenderer { get; private set; } = null!;

    public Node render => spriteRenderer.Node;

    /// <summary>Only a bubble that came through the queue has one.</summary>
    public ReadyBubble? readyBubble => Node.Get<ReadyBubble>();

    /// <summary>How many of the four bucket skills it carries.</summary>
    public int SkillCount => (skillhuo ? 1 : 0) + (skillmu ? 1 : 0) + (skilldian ? 1 : 0) + (skillbing ? 1 : 0);

    public bool IsBooster => skillzhadan || skilljiang || skilljingling;

    /// <summary>An ice shot flies three times for the price of one, unless it is part of a stack of three or four skills.</summary>
    public bool IsRepeatingIce => skillbing && SkillCount < 3;

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>A bubble without a kind yet: <see cref="InitData"/> gives it one.</summary>
    public static BubbleObj Create(Node parent, Vector2 position, float depth)
    {
        var node = Node.InWorld("Bubble").At(position).AtDepth(depth);
        var bubble = node.Add(new BubbleObj { spriteRenderer = node.AddChild("render").Add<Image>() });
        node.SetParent(parent);
        return bubble;
    }

    public void InitData(BUBBLEDATA data, bool isReadyBubble, bool bBossHuang)
    {
        BbossInit = bBossHuang;
        bflyobjstate = !isReadyBubble;
        mBubbleData = data;
        Kind = BubbleKind.Of(data.key);
        if (IsHiddenPart)
        {
            render.Hide();
            return;
        }

        ShowElfCenter();
        SetRenderSprite(IsNianBeast ? BubblePictures.NianBeastIndex : Kind.Img - 1);
        ShowFirstLook();
    }

    /// <summary>Shows a picture of <see cref="BubbleSpawner.BubbleSprite"/>, or the token of an event that collects that colour.</summary>
    public void SetRenderSprite(int imgIndex)
    {
        bool isCollected = imgIndex switch
        {
            GreenPicture => Field.isShowCollectActivity,
            RedPicture => Field.IsCollectingForRank,
            _ => false,
        };
        spriteRenderer.Picture = isCollected ? Field.targetStpite : Field.BubbleSprite[imgIndex];
        spriteRenderer.UseNativeSize();
    }

    /// <summary>Enters it in a cell. The cell that it comes from is the caller's to clear.</summary>
    public void SetBubble(int row, int col)
    {
        (mBubbleData.row, mBubbleData.col) = (row, col);
        Field.BubbleArray[row, col] = this;
    }

    /// <summary>Enters it in a cell at once, and lets its picture follow.</summary>
    public void SlideTo(Cell cell, float seconds)
    {
        SetBubble(cell.Row, cell.Col);
        Node.KillTweens();
        Node.AtDepth(FieldDepth.Grid).MoveTo(cell.Centre, seconds);
    }

    /// <summary>Ends any bump and puts it back in the middle of its cell.</summary>
    public void ResetPos()
    {
        Node.KillTweens();
        Node.WorldPosition = Field.GetSquare(Cell);
        Node.WorldZ = FieldDepth.Grid;
    }
}
