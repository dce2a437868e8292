namespace Glimmora.Game.Map;

// TODO: stand-ins until the side modes are built.
public partial class jl2Panel
{
    public static jl2Panel? panel => null;
}

public partial class jl3Panel
{
    public static jl3Panel? panel => null;
}
