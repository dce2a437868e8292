namespace Glimmora.Game.Level;

// TODO: the lessons.
public sealed partial class GameGuide : Component
{
    public bool isCanShoot = true;
    public int iGuideStep = 1;
    public MuTong? MT1, MT2, MT4, MT5;

    public static GameGuide? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<MuTong?> Buckets => [MT1, MT2, MT4, MT5];

    public static void AddTo(Node camera) => camera.AddChild("GameGuide").Add<GameGuide>();

    public void initGuide() { }

    public void nextGuide() { }

    public void changeBubble() { }

    public void shootBubble() { }

    public void useSkill() { }

    public void SkillOk() { }

    public void OpenSkillUI() { }

    public void usedownSkill() { }

    protected override void OnCreate() => Instance = this;
}
