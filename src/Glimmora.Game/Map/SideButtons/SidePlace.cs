using System.Reflection;

namespace Glimmora.Game.Map;

public enum Side
{
    /// <summary>Things to do: sign-ins, tasks, events and side modes.</summary>
    Left,

    /// <summary>Things to buy or be given.</summary>
    Right,

    /// <summary>Banners of 560 by 130 in the settings slide-out.</summary>
    Settings,
}

/// <summary>
/// Gives a feature a place beside the map. The static method builds its button under the holder that it is handed; hiding or destroying
/// the holder or the button gives the place up. Lower orders stand higher, and what does not fit goes into the more-menu.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SidePlaceAttribute(Side side, int order) : Attribute
{
    public Side Side => side;

    public int Order => order;
}

internal sealed record SidePlace(string Name, Side Side, int Order, Action<Node> Build)
{
    private static readonly SidePlace[] Declared =
    [
        .. from type in typeof(SidePlace).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           let place = method.GetCustomAttribute<SidePlaceAttribute>()
           where place is not null
           select new SidePlace(type.Name, place.Side, place.Order, method.CreateDelegate<Action<Node>>()),
    ];

    /// <summary>Every place there is, whether or not it is taken today.</summary>
    public static IEnumerable<SidePlace> All => ClickBtnFun.Places.Concat(Declared);

    /// <summary>Builds all that stand on a side, and returns their holders from the top down.</summary>
    public static List<Node> BuildAll(Side side, Node parent) =>
    [
        .. from place in All
           where place.Side == side
           orderby place.Order, place.Name
           select parent.AddChild(place.Name + "Holder").With(place.Build),
    ];

    /// <summary>Takes down the holders that <see cref="BuildAll"/> returned, wherever they stand now, and builds the side again.</summary>
    public static List<Node> Rebuild(Side side, Node parent, List<Node> holders)
    {
        holders.ForEach(holder => holder.Destroy());
        return BuildAll(side, parent);
    }

    public static bool IsTaken(Node holder)
    {
        if (holder.IsDestroyed || holder.IsDoomed || !holder.Active)
            return false;
        foreach (var child in holder.Children)
        {
            if (child.Active && !child.IsDoomed)
                return true;
        }
        return false;
    }
}
