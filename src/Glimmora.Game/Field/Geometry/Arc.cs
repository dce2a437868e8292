namespace Glimmora.Game.Field;

public static class Arc
{
    /// <summary>The bend point of a curved flight: beside the middle of the line, by half its length over <paramref name="flatness"/>.</summary>
    public static Vector2 GetCenterPost(Vector2 start, Vector2 end, float flatness, bool toTheLeft)
    {
        var half = (end - start) / 2;
        return start + half + new Vector2(-half.Y, half.X) / (toTheLeft ? flatness : -flatness);
    }
}
