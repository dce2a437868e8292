/*
 * Builds the valley and sets out the drums and the girl according to the player's progress. Build
 * makes the canvas, the empty holders and the HUD; OnStart then enters the period, adds the drums
 * and places the girl. NianEvent.Enter has to run before the drums are made, since a new period
 * sets the passed count back to 0 and both drums and girl read it.
 */
namespace Glimmora.Game.Events;

/// <summary>The snowy valley in which ten drums lead to the Nian beast's lair.</summary>
public sealed class nianshouscene : Component
{
    private const float BesideDrum = 100;

    /// <summary>
    /// In level order, one place per level, as the passed count is used as an index.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-244.8f, -330.5f), new(59.8f, -410.4f), new(239.5f, -268.3f), new(59.9f, -117.4f), new(-246.8f, -86.7f),
        new(-130.7f, 128.9f), new(124.5f, 145.3f), new(220.8f, 333.8f), new(11.4f, 404.7f), new(-170.3f, 303),
    ];

    private static readonly ParticleStyle Snowfall = new()
    {
        Pictures = ["Map/mote"],
        Count = 46,
        Loops = true,
        Life = (9, 13),
        Area = new Vector2(Screen.Width, Screen.Height),
        Direction = (255, 275),
        Speed = (30, 70),
        Sway = 16,
        Scale = (0.3f, 0.7f),
        Fade = (0.1f, 0.3f),
    };

    private Node btnParent = null!, people = null!;

    public static nianshouscene? action { get => field.OrNull(); private set; }

    public static void ClickBack()
    {
        // Replaces the selected Nian level with the player's saved one; LeaveLevel keeps the Nian
        // level selected and so leads to the valley.
        LevelManager.Instance.iNowSelectLevelIndex = Save.Int(UserManager.PassedLevelKey, 1);
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }

    // The HUD shows the progress, which a new period resets here.
    protected override int StartOrder => -1;

    protected override void OnStart()
    {
        action = this;
        if (!Util.CheckOnline())
        {
            // The HUD starts after this and could otherwise still act on the flag while the scene
            // is being left.
            DataManager.Instance.nianshouplay = false;
            ClickBack();
            return;
        }

        NianEvent.Enter();
        MusicController.action?.BG_menu();
        foreach (var (index, place) in Places.Index())
            btnParent.Group($"btn{index + 1}").At(place).Add<nianshouplaybtn>().SetNb(index);

        // With all ten passed she waits beside the last drum, as beside any other: standing on it she would hide its number.
        int passed = Math.Min(NianEvent.Passed, NianEvent.Levels - 1);
        // The passed count doubles as the index of the next drum: with 4 passed she stands 100 to
        // the left of drum 5.
        people.At(Places[passed] - new Vector2(BesideDrum, 0)).Show();
    }

    [Scene(nameof(EnumSceneType.nianshouScene))]
    private static void Build(Node scene)
    {
        var canvas = scene.AddCanvas("Canvas", SortOrders.Hud);
        var valley = canvas.Picture("valley", "Events/Nian/valley").Node.Add<nianshouscene>();
        var lair = valley.Group("lair").At(-230, 446);
        valley.btnParent = valley.Group("btnParent");
        valley.people = valley.Group("people").Hide();
        valley.people.AddRig("girl", Rigs.Girl).At(20, -26).Scaled(0.52f);
        valley.Node.AddParticles("snow", Snowfall);
        nianshoumapui.AddTo(canvas, lair);
    }
}
