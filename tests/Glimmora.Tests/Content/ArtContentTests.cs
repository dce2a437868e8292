/*
 * Checks, in a game that is never booted, that each numbered family of pictures has enough members
 * and that they share one exact size, since screens place them without measuring.
 */
namespace Glimmora.Tests;

public sealed class ArtContentTests
{
    /// <summary>Families of pictures that screens place at a fixed size, with how many of each there are at least.</summary>
    [Theory]
    [InlineData("Img/SigninUI/signin_icon_", 138, 114, 45)]
    [InlineData("Img/SigninUI/Max_signin_icon_", 208, 184, 17)]
    [InlineData("Img/payiconcn/buygem_gem_", 208, 184, 6)]
    [InlineData("Img/combo/game_score_", 28, 36, 10)]
    [InlineData("Img/combo/game_num_combo_", 40, 52, 10)]
    [InlineData("Img/mapChina/levelmap_icon_", 134, 134, 112)]
    public void Numbered_pictures_keep_the_size_they_are_placed_at(string prefix, int width, int height, int count)
    {
        using var game = Playtest.Unbooted();
        // Only the prefix followed by a whole number belongs to the family: game_score_7 does,
        // game_score_x does not.
        var family = game.Runtime.Options.Resources.Pictures.Values
            .Where(picture => picture.Path.StartsWith(prefix) && int.TryParse(picture.Path[prefix.Length..], out _)).ToList();

        // The count is checked first, because Assert.All passes on an empty list.
        Assert.True(family.Count >= count, $"{family.Count} pictures {prefix}N");
        Assert.All(family, picture => Assert.Equal(new Vector2(width, height), picture.Size));
    }
}
