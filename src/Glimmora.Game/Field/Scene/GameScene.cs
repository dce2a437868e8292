namespace Glimmora.Game.Field;

/// <summary>The scene of a level. The field stands in the world; the backdrop and the launcher ride on the camera.</summary>
public static class GameScene
{
    public const float LauncherHiddenY = -8.8f;

    private const float BackdropOverscan = 1.025f; // So that a shake of the camera shows no edge.
    private const float SparkleTurnSeconds = 9;

    private static readonly Vector2[] SlotPixels = [new(360, 890), new(456, 978), new(503, 998)];

    /// <summary>A pixel of the screen, counted from its top left, as a place in the launcher area once that has slid in.</summary>
    public static Vector2 OnStage(float x, float y) =>
        new Vector2(x - Screen.Width / 2f, Screen.Height / 2f - y) / Screen.PixelsPerWorldUnit - new Vector2(0, BubbleSpawner.LauncherRestY);

    [Scene("GameScene")]
    private static void Build(Node scene)
    {
        Assets.PreparePictures("Fx/");

        // First in the tree, so that the level is loaded before anything else wakes.
        var field = scene.AddChild("Field");
        field.AcceptsInput = false; // Spares every hit test a walk through hundreds of bubbles.

        var camera = scene.AddChild("Main Camera").At(0, MapMoveSpawner.TopY);
        camera.Add<Camera>();
        camera.Add<MapMoveSpawner>();
        camera.AddImage("GameBG", "Img/bg/game_img_0").AtDepth(FieldDepth.Backdrop).Scaled(BackdropOverscan);
        Fx.Attach("fx_fireflies", camera, FieldDepth.Backdrop + FieldDepth.Overlay);
        var stage = camera.Child("QiuPos/moveObj").At(0, LauncherHiddenY);
        BuildLauncher(stage);
        BuildField(field, camera, stage);
        FallingBounds.Build(camera, stage);
        Deadline.AddTo(camera);

        var director = LevelFlow.AddTo(scene, camera, stage);
        GameUI.Build(scene, camera, stage, director);
        WinPanmove.AddTo(scene, camera, stage);
    }

    private static void BuildField(Node field, Node camera, Node stage)
    {
        field.Add(new BubbleSpawner
        {
            BallParent = field.AddChild("-Ball"),
            TopBallFlyParent = field.AddChild("-BallFly"),
            FallParent = field.AddChild("-Fall"),
            RemoveParent = field.AddChild("-Remove"),
            FXParent = field.AddChild("-FX"),
            skill4BubbleParent = camera.AddChild("skill4BubbleParent"),
            moveObj = stage,
            Par_emitter_light = stage["Par_emitter_light"],
            ReadyBubbleParent = stage.AddChild("-ReadyBubble"),
            Buckets = [.. BubbleObj.BucketNumbers.Select(number => MuTong.Build(stage, number))],
            Slots = [.. SlotPixels.Select((pixel, slot) => stage.AddChild($"ready{slot + 1}").At(OnStage(pixel.X, pixel.Y)))],
        });
        field.Add<RemoveController>();
        field.Add(new FindPath(field.Add<Grid>()));
        field.Add<GameController>();
        stage.AddChild("DrawLine").AtDepth(FieldDepth.AimGuide).Add<DrawLine>();
    }

    private static void BuildLauncher(Node stage)
    {
        stage.AddImage("stump", "Field/stump").At(OnStage(360, 1060)).AtDepth(FieldDepth.Stump);
        stage.AddImage("launcher", "Field/launcher").At(OnStage(360, 890)).AtDepth(FieldDepth.Launcher);
        stage.AddImage("nest", "Field/nest").At(OnStage(456, 1000)).AtDepth(FieldDepth.Launcher);
        stage.AddImage("nestCup", "Field/nest-cup").At(OnStage(456, 1005)).AtDepth(FieldDepth.Shot + FieldDepth.Overlay);
        stage.AddImage("Par_emitter_light", "Field/sparkles").At(OnStage(360, 890)).AtDepth(FieldDepth.Launcher).Hide()
            .Node.Add(new Spinner(SparkleTurnSeconds));

        var swap = stage.AddImage("swap", "Field/swap").At(OnStage(446, 922)).AtDepth(FieldDepth.Launcher).Node;
        swap.Add<ChangeController>();
        swap.Add(new BoxCollider { Offset = new Vector2(0.17f, -0.4f), Size = new Vector2(1.3f, 1.3f) });
        swap.Add(new CircleCollider { Offset = OnStage(360, 890) - swap.Position, Radius = 0.5f });
    }

    private sealed class Spinner(float secondsPerTurn) : Component
    {
        protected override void OnStart() => Node.RotateTo(-360, secondsPerTurn).Eased(Ease.Linear).Looped();
    }
}
