/*
 * Feeds small texts to Table.Parse to pin down how lines become cells, then loads the real tables
 * and a deliberately broken one through a game start. Parsing alone needs no game, but a logged
 * error is claimed through a Playtest, and a broken table has to surface as a TableException from
 * Boot.
 */
namespace Glimmora.Tests;

public class TableTests
{
    /// <summary>
    /// Whatever follows the last separator is dropped, be it "end", nothing or a carriage return.
    /// In "short,9" the 9 is itself the last field, so that row has no cell for a. The
    /// pipe-separated table may hold commas inside a cell.
    /// </summary>
    [Theory]
    [InlineData("Prices", "title\nkey,a,b,end\nr1,1,2.5,x\nshort,9", "1")]
    [InlineData("Prices", "title\r\nkey,a,b,\r\nr1,1,2.5,\r\nshort,\r", "1")]
    [InlineData("Language", "title\nkey|a|b|end\nr1|1,000|2.5|x\nshort|9", "1,000")]
    public void The_last_field_of_a_line_is_never_a_cell(string name, string text, string firstCell)
    {
        var table = Table.Parse(name, text);

        Assert.Equal(["r1", "short"], table.Keys);
        Assert.Equal((firstCell, 2.5f), (table["r1"]["a"], table["r1"].Float("b")));
        Assert.False(table["r1"].Has("end"));
        Assert.False(table["short"].Has("a"));
    }

    [Fact]
    public void A_surplus_cell_is_logged_and_the_rest_loads()
    {
        using var game = Playtest.Unbooted();
        var table = Table.Parse("Prices", "title\nkey,a,\nlong,1,2,\nnext,3,");

        game.ExpectError("--------- error");
        Assert.Equal([1, 3], table.Rows.Select(row => row.Int("a")));
    }

    [Fact]
    public void Every_table_is_loaded_at_start_up_and_none_ends_in_a_blank_row()
    {
        using var game = Playtest.OnTitle();
        var tables = typeof(DataManager).GetProperties().Where(property => property.PropertyType == typeof(Table))
            .Select(property => (Table)property.GetValue(DataManager.Instance)!).ToList();

        // The properties are found by reflection, so adding or removing a Table property on
        // DataManager changes this count.
        Assert.Equal(46, tables.Count);
        Assert.All(tables, table => Assert.NotSame(Table.Empty, table));
        Assert.All(tables, table => Assert.DoesNotContain("", table.Keys));
    }

    [Theory]
    [InlineData("title\nkey,a,\n1,5,\n1,6,", "The table \"playvideo\" has the row \"1\" twice.")]
    [InlineData("title", "The table \"playvideo\" has no header line.")]
    public void A_broken_table_stops_the_start_and_is_named(string text, string message)
    {
        var content = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(content.CreateSubdirectory("Data").FullName, "playvideo.txt"), text);
            // Disposed at the end of the try block, before the finally block deletes the folder
            // the game reads from.
            using var game = Playtest.Unbooted(new GameSetup { Content = content.FullName });
            Assert.Equal(message, Assert.Throws<TableException>(() => game.Boot()).Message);
            Assert.Contains("\"Absent\"", Assert.Throws<TableException>(() => DataManager.LoadData("Absent")).Message);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
