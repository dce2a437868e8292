namespace Glimmora.Game.Field;

/// <summary>One cell of a level. <c>i</c> is not 0 in the six hidden cells of a big bubble; <c>s</c> is the designer's.</summary>
public record struct BUBBLEDATA(string key, int row, int col, int s = 0, int i = 0)
{
    public readonly Cell Cell => new(row, col);
}

/// <summary>A level colour that is still on the grid, with its weight.</summary>
public readonly record struct BubbleShow(string key, bool show, int P);
