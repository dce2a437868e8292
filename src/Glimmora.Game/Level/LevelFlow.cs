namespace Glimmora.Game.Level;

/// <summary>What the game scene holds besides the field: the director with the heroine, and the tutorial.</summary>
public static class LevelFlow
{
    private const float HeroineDepth = FieldDepth.Launcher + 1;

    /// <summary>The HUD has yet to hand its goal plate to the director that this returns.</summary>
    public static PassLevel AddTo(Node scene, Node camera, Node stage)
    {
        var director = scene.AddChild("PassLevel").Add(new PassLevel
        {
            jlxzObj = stage.AddRig("jlxzObj", Rigs.Girl).At(GameScene.OnStage(246, 1018)).AtDepth(HeroineDepth),
            FlyFatherObj = OverHud(camera, "FlyFatherObj"),
            AddAndCutObj = OverHud(scene, "AddAndCutObj"),
        });
        GameGuide.AddTo(scene);
        if (InitAndroid.action?.IsTestMode() == true)
            scene.AddCanvas("TestCanvas", SortOrders.OverHud).Group("fps").At(0, 540).Add<bubblefps>();
        return director;
    }

    private static Node OverHud(Node parent, string name) => parent.AddChild(name).With(layer => layer.SortOrder = SortOrders.OverHud);
}
