/*
 * Holds the location service's reply as nested records, from AddressMsg through Content to
 * Address_Detail and Point. Nested records default to null, so check each level; texts default to
 * empty.
 */
namespace Glimmora.Game.Platform;

/// <summary>Where the location service places the player's network address.</summary>
public sealed record AddressMsg(string address = "", Content? content = null, int status = 0);

public sealed record Content(string address = "", Address_Detail? address_detail = null, Point? point = null);

public sealed record Address_Detail(
    string city = "", int city_code = 0, string district = "", string province = "", string street = "", string street_number = "");

public sealed record Point(string x = "", string y = "");
