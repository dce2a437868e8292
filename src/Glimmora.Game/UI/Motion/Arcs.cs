namespace Glimmora.Game.Ui;

public static class Arcs
{
    /// <summary>Flies to a place in the parent on a slight bow, gathering speed.</summary>
    public static Tween ArcTo(this Node node, Vector2 target, float seconds) =>
        node.Follow([Arc.GetCenterPost(node.Position, target, flatness: 9, toTheLeft: false), target], seconds).Eased(Ease.InSine);
}
