namespace Glimmora.Tests;

public sealed class NodeStepTests
{
    [Theory]
    [InlineData("5", "5", true)]
    [InlineData("5", "5.0", false)]
    [InlineData("(not set)", "(not set)", true)]
    [InlineData("a b", "\"a b\"", true)]
    [InlineData("120", ">= 120", true)]
    [InlineData("119", ">= 120", false)]
    [InlineData("120", "<= 120", true)]
    [InlineData("121", "<= 120", false)]
    [InlineData("4.5", "> 4.5", false)]
    [InlineData("4.6", "> 4.5", true)]
    [InlineData("-3", "< -2", true)]
    [InlineData("1,000", ">= 0", false)]
    [InlineData("(not set)", ">= 0", false)]
    [InlineData("1.3", "1.25 ± 0.05", true)]
    [InlineData("1.31", "1.25 ± 0.05", false)]
    [InlineData("1.2", "~ 1.25 0.05", true)]
    [InlineData("1.19", "~ 1.25 0.05", false)]
    [InlineData("剩余 3 次", "contains 3 次", true)]
    [InlineData("剩余 3 次", "contains \"4 次\"", false)]
    [InlineData("第一行\n第二行", "\"第一行\\n第二行\"", true)]
    [InlineData("第一行\r\n第二行", "contains \"行\\n第\"", true)]
    [InlineData("第一行\n第二行", "contains \"第一行 第二行\"", false)]
    public void A_save_key_is_compared_as_text_or_as_a_number(string saved, string expected, bool holds)
    {
        using var game = Playtest.Unbooted();
        if (saved != "(not set)")
            game.Save.Set("mark", saved);
        string step = $"expect mark {expected}";

        var failure = Record.Exception(() => new Script(game, TextWriter.Null).Play([step]));
        Assert.Equal(holds ? null : $"line 1, {step}: it is {saved}", failure?.Message);
    }
}
