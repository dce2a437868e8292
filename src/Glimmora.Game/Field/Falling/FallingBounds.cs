namespace Glimmora.Game.Field;

/// <summary>The unseen walls and slopes that lead every falling bubble to a bucket.</summary>
public static class FallingBounds
{
    /// <summary>Taller than any field, so that a bubble that comes loose off screen is still between the walls and over a catch.</summary>
    public const float Reach = 200;

    private const float WallThickness = 10;
    private const float RimRadius = 0.06f;
    private const float RoofThickness = 0.3f;

    // In pixels of the screen's left half: where two jars meet, and the roof over the stump, from its ridge to the inner jar's lip.
    private static readonly Vector2 BetweenJars = new(115, 1058);
    private static readonly Vector2 Ridge = new(360, 986);
    private static readonly Vector2 Eave = new(218, 1054);

    public static void Build(Node camera, Node stage)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Vector2 OnSide(Vector2 pixel) => GameScene.OnStage(pixel.X, pixel.Y) * new Vector2(-side, 1);

            float wallX = side * (HexGrid.WallX + HexGrid.Radius + WallThickness / 2);
            Add(camera, "wall", FieldLayer.Wall, new BoxCollider { Size = new(WallThickness, Reach) }).At(wallX, 0);
            Add(stage, "rim", FieldLayer.Rim, new CircleCollider { Radius = RimRadius }).At(OnSide(BetweenJars));

            var (ridge, eave) = (OnSide(Ridge), OnSide(Eave));
            var roof = new BoxCollider { Size = new(Vector2.Distance(ridge, eave), RoofThickness), Offset = new(0, -RoofThickness / 2) };
            Add(stage, "roof", FieldLayer.Rim, roof).At((ridge + eave) / 2)
                .Rotated(float.RadiansToDegrees(MathF.Atan((eave.Y - ridge.Y) / (eave.X - ridge.X))));
        }
    }

    private static Node Add(Node parent, string name, int layer, Collider collider)
    {
        var node = parent.AddChild(name).AtDepth(FieldDepth.Bounds);
        node.Layer = layer;
        node.Add(collider);
        return node;
    }
}
