namespace Glimmora.Game.Platform;

// TODO: stand-ins until the location records are built.
public partial class AddressMsg
{
    public Content? content;
}

public partial class Content
{
    public Address_Detail? address_detail;
}

public partial class Address_Detail
{
    public string? city;
}
