namespace Glimmora.Game.Events;

// TODO: stand-ins until the festival events are built.
public static partial class CHunJie2020Helper
{
    public static void AddScore(int score) { }
}

public partial class nianshouscene : Component
{
    public static nianshouscene? action => null;
}

public partial class nianshoumapui
{
    public static nianshoumapui? action => null;
}
