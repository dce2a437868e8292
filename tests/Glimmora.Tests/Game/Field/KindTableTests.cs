namespace Glimmora.Tests;

public class KindTableTests
{
    /// <summary>Rules that read the table "Bubble" rather than a key.</summary>
    [Fact]
    public void The_kinds_table_keeps_the_promises_that_the_rules_rely_on()
    {
        using var game = Playtest.InFixture("r");
        var kinds = DataManager.Instance.dBubble.Keys.Select(BubbleKind.Of).ToList();

        // An elf that fell into a bucket would never be freed.
        Assert.All(kinds.Where(kind => kind.HoldsElf || kind.Key == KindKey.FlyingElf), kind => Assert.True(kind.PopsWhenLoose, kind.Key));

        // Bubbles match by type, so a special shot must share its type with no other kind.
        string[] shots = [.. KindKey.Skills, KindKey.Bomb, KindKey.Sword, KindKey.MagicElf, KindKey.Laser];
        Assert.All(shots, key => Assert.Single(kinds, kind => kind.Type == BubbleKind.Of(key).Type));
        Assert.Equal(
            [BubbleAttribute.Fire, BubbleAttribute.Lightning, BubbleAttribute.Ice, BubbleAttribute.Wood],
            new[] { KindKey.Fire, KindKey.Lightning, KindKey.Ice, KindKey.Wood }.Select(key => BubbleKind.Of(key).Attribute));

        // The colour shift of a play needs every coloured kind in all five colours.
        Assert.All(kinds.Where(kind => kind.IsColour), kind =>
            Assert.Equal(BubbleType.LastColour, Enumerable.Range(0, BubbleType.LastColour).Select(kind.Rotated).Distinct().Count()));
    }
}
