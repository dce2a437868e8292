using System.Text.RegularExpressions;

namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The longest stroke, in pixels. Centred on the middle of the screen, it keeps clear of the buttons down its sides.</summary>
    private const float StrokePixels = 500;

    /// <summary>A brisk drag, far above the map's few pixels a frame that still count as a press.</summary>
    private const float StrokePixelsPerSecond = 1500;

    /// <summary>Closer to the middle of the screen than this, a drag would not bring the node any further into the open.</summary>
    private const float ShortestStrokePixels = 50;

    /// <summary>Long enough for the level buttons to take presses again once the finger has lifted from a drag.</summary>
    private const float AfterStrokeSeconds = 0.2f;

    /// <summary>Enough to cross the widest page from corner to corner.</summary>
    private const int MostStrokes = 20;

    /// <summary>Shows a page of the map, counted from 0, at once and without the HUD's cover.</summary>
    public Playtest ShowMapPage(int index)
    {
        MapManagerUI.action!.GoMap(index, init: true);
        Map1._map1!.GoMap(index);
        BtnManager.action!.GoMap(index);
        return this;
    }

    /// <summary>Long enough for a page of the map to come in behind its veil.</summary>
    private const float PageTurnSeconds = 0.6f;

    /// <summary>
    /// Turns the map's pages with the arrows at its foot, as a player would, until the page of a level button is shown. Nothing happens
    /// when the name is no level's, or the arrows cannot be pressed, or a press does not turn the page, as while the avatar walks.
    /// </summary>
    private void TurnMapToward(string name)
    {
        if (BtnManager.action is not { } buttons || LevelButton().Match(name) is not { Success: true } match)
            return;
        int level = int.Parse(match.Groups[1].Value);
        if (level is < 1 or > LevelManager.iMaxLevelID)
            return;

        int page = UserManager.Instance.GetMapForLevelID(level) - 1;
        while (buttons.iMapIndex != page)
        {
            int before = buttons.iMapIndex;
            string arrow = page > before ? "DownRightBtn" : "DownLeftBtn";
            if (FindAll(arrow).FirstOrDefault() is not { } node || node.Obstacle() is not null)
                return;
            Tap(node, PageTurnSeconds);
            if (buttons.iMapIndex == before)
                return;
        }
    }

    /// <summary>
    /// Drags the map, as a finger would, until a node on it that a tap could not reach is in the middle of the screen, or as near as the
    /// map's border lets it come. Nothing happens when the node is not on the map, or a panel in front of the map takes the pointer.
    /// </summary>
    private void DragMapToward(string name)
    {
        for (int stroke = 0; stroke < MostStrokes; stroke++)
        {
            if (MapManagerUI.action?.Node is not { } view || RestingOnMap(name, view) is not { } node)
                return;

            var before = node.ScreenRect.Centre;
            var path = Screen.Size / 2 - before;
            if (path.Length() < ShortestStrokePixels)
                return;

            var move = path.Length() > StrokePixels ? path * (StrokePixels / path.Length()) : path;
            var (from, to) = (Flip(Screen.Size / 2 - move / 2), Flip(Screen.Size / 2 + move / 2));
            Drag(from.X, from.Y, to.X, to.Y, move.Length() / StrokePixelsPerSecond).Wait(AfterStrokeSeconds);
            if (Vector2.Distance(before, node.ScreenRect.Centre) < 1)
                return;
        }
    }

    /// <summary>
    /// The node, once it has come to rest on the map and the map can be dragged, as it cannot while the avatar walks; null if a tap could
    /// reach it, or a drag would not help.
    /// </summary>
    private Node? RestingOnMap(string name, Node view)
    {
        for (int frame = 0; frame < ReachSeconds * Time.FramesPerSecond; frame++)
        {
            if (FindAll(name).FirstOrDefault() is not { } node || !node.IsInside(view) || !IsOutOfReach(node))
                return null;

            var before = node.ScreenRect.Centre;
            Frames(1);
            if (Vector2.Distance(before, node.ScreenRect.Centre) <= RestingPixelsPerFrame && MapInput.CanPan)
                return node;
        }
        return null;
    }

    /// <summary>Off the screen, or under a thing smaller than the screen, as the HUD is; not behind a dimmer or a lesson's veil.</summary>
    private static bool IsOutOfReach(Node node) =>
        node.Obstacle() is not null && Pointer.TargetAt(node.ScreenRect.Centre)?.ScreenRect.Intersection(Screen.Rect) != Screen.Rect;

    /// <summary>Why the map shows no button of this name, when the name is a level button's and the map is open; null otherwise.</summary>
    private static string? MissingLevelButton(string name)
    {
        if (BtnManager.action is not { } buttons || LevelButton().Match(name) is not { Success: true } match)
            return null;

        int level = int.Parse(match.Groups[1].Value), shown = buttons.iMapIndex + 1;
        if (level is < 1 or > LevelManager.iMaxLevelID)
            return $"the map has no level {level}: its levels run from 1 to {LevelManager.iMaxLevelID}";
        int page = UserManager.Instance.GetMapForLevelID(level);
        if (page != shown)
            return $"level {level} is on page {page} of the map, and page {shown} is shown";
        return buttons.Buttons.Count == 0 ? $"page {shown} of the map is not open yet" : null;
    }

    [GeneratedRegex(@"(?:^|/|"")LevelBtn_(\d+)(?:$|/|"")")]
    private static partial Regex LevelButton();
}
