/*
 * Lays the game's icons out on labelled sheets, so that a wrong or missing one can be seen at a
 * glance. All gathers the paths, some from the store of pictures and some from the constants of
 * the Icons classes, and passes each list to Grid, which places, captions and shoots it. Digits
 * builds its own sheet, since its pictures are spaced as numbers and not as cells.
 */
using System.Globalization;

namespace Glimmora.Playtesting;

/// <summary>Sheets of every icon: the items by id, the map's side buttons, the shared icons and packs, and the two sets of digits.</summary>
internal static class IconArt
{
    private const string ItemFolder = "Img/SigninUI/";
    /// <summary>
    /// Grid raises each icon by half of this and sets the caption in the strip left below.
    /// </summary>
    private const float LabelHeight = 24;
    private static readonly TextStyle Caption = new() { Size = 18 };

    [Shows("icons")]
    private static void All(Studio studio)
    {
        string[] store = [.. studio.Unbooted().Runtime.Options.Resources.Pictures.Keys];
        // Only paths that end in a whole number right after the prefix are kept. They are sorted
        // by that number, so 2 comes before 10, which sorting by text would reverse.
        string[] Numbered(string prefix) =>
            [.. store.Where(path => path.StartsWith(prefix) && int.TryParse(path[prefix.Length..], out _)).OrderBy(path => int.Parse(path[prefix.Length..]))];

        // Items keep the size at which the fly-in cuts them out, so they are not scaled to fit.
        Grid(studio, "items", Numbered(ItemFolder + "signin_icon_"), columns: 5, rows: 9, fit: false);
        Grid(studio, "large-items", Numbered(ItemFolder + "Max_signin_icon_"), columns: 3, rows: 6, fit: false);
        Grid(studio, "side", Named(typeof(Icons.Side)), columns: 5, rows: 9, fit: false);
        Grid(studio, "shared", Named(typeof(Icons)), columns: 5, rows: 10, fit: true);
        // The two sources share one sheet, so together they may come to 45 pictures at most.
        Grid(studio, "buttons-and-packs", [.. Named(typeof(Icons.Round)), .. store.Where(path => path.StartsWith("Icons/Packs/")).Order()], columns: 5, rows: 9, fit: true);
        Digits(studio);
    }

    /// <summary>
    /// GetFields does not go into nested classes, so Side and Round are asked for on their own.
    /// Each public field must be static and hold a string, or the read or the cast fails.
    /// </summary>
    private static string[] Named(Type holder) => [.. holder.GetFields().Select(field => (string)field.GetValue(null)!)];

    /// <summary>Each picture over its own name, left to right and then down.</summary>
    private static void Grid(Studio studio, string variant, string[] paths, int columns, int rows, bool fit)
    {
        // A 46th picture on a sheet of 5 by 9 would land below the screen, so the run stops
        // instead.
        if (paths.Length > columns * rows)
            throw new PlaytestException($"{variant}: {paths.Length} pictures do not fit on {columns}×{rows}");
        var cell = Screen.Size / new Vector2(columns, rows);
        studio.Sheet(sheet =>
        {
            foreach (var (index, path) in paths.Index())
            {
                var (row, column) = Math.DivRem(index, columns);
                // The origin is the centre of the screen and y points up. With five columns,
                // column 2 lies at x = 0, and row 0 is half a cell below the top.
                var middle = new Vector2((column + 0.5f) * cell.X - Screen.Width / 2f, Screen.Height / 2f - (row + 0.5f) * cell.Y);
                var image = sheet.AddImage("icon", path).At(middle + new Vector2(0, LabelHeight / 2));
                // An icon without a picture has no size to reckon with and stays unscaled.
                if (fit && image.Picture is { } picture)
                {
                    var room = cell - new Vector2(8, LabelHeight + 8);
                    // The tighter side decides and 1 is the limit: a picture twice as wide as the
                    // room is halved, and a small one is not enlarged.
                    image.Scaled(Math.Min(1, Math.Min(room.X / picture.Size.X, room.Y / picture.Size.Y)));
                }
                sheet.AddLabel("name", Name(path), Caption).At(middle.X, middle.Y - cell.Y / 2 + LabelHeight / 2).Sized(cell.X, LabelHeight);
            }
        });
        studio.Shot(variant);
    }

    private static string Name(string path)
    {
        // Without a slash LastIndexOf gives -1, so the whole path is kept.
        // "Img/SigninUI/signin_icon_7" becomes "signin_icon_7" here and "7" below.
        string name = path[(path.LastIndexOf('/') + 1)..];
        return name.StartsWith("signin_icon_") || name.StartsWith("Max_signin_icon_") ? name[(name.LastIndexOf('_') + 1)..] : name;
    }

    /// <summary>The floating score digits and the combo counter, each as the field shows it and twice as large.</summary>
    private static void Digits(Studio studio)
    {
        (string Prefix, float Gap)[] sets = [("Img/combo/game_score_", 34), ("Img/combo/game_num_combo_", 46)];
        studio.Sheet(sheet =>
        {
            foreach (var (set, (prefix, gap)) in sets.Index())
            {
                foreach (var (line, scale) in new[] { 1f, 2f }.Index())
                {
                    // The lines of the first set lie at 420 and 240, those of the second at -60
                    // and -240.
                    float y = 420 - set * 480 - line * 180;
                    for (int digit = 0; digit <= 9; digit++)
                    {
                        // Digits 0 to 9 are centred on x = 0: with a gap of 34 they run from -153
                        // to 153. The doubled line is spread by only 1.4, so its digits stand
                        // closer for their size.
                        float x = (digit - 4.5f) * gap * (scale > 1 ? 1.4f : 1);
                        sheet.AddImage("digit", prefix + digit.ToString(CultureInfo.InvariantCulture)).At(x, y).Scaled(scale);
                    }
                }
                // The caption sits 100 above the first line of its set and reads, for example,
                // "game_score".
                sheet.AddLabel("name", prefix[(prefix.LastIndexOf('/') + 1)..].TrimEnd('_'), Caption).At(0, 520 - set * 480).Sized(600, LabelHeight);
            }
        });
        studio.Shot("digits");
    }
}
