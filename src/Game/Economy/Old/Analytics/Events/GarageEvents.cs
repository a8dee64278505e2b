namespace Torvanne.Old.Economy;

/// <summary>A bike was bought.</summary>
public sealed class BuyCarEvent(int id) : NamedEvent("buy_car", ("id", id));

/// <summary>A bike's style was changed.</summary>
public sealed class ChangeStyleEvent(string carName) : NamedEvent("change_style_event", ("car_name", carName));

/// <summary>A bike was upgraded.</summary>
public sealed class UpgradeEvent(string carName) : NamedEvent("upgrade_event", ("car_name", carName));

/// <summary>A part of a bike's skin was chosen.</summary>
public sealed class SelectSkinEvent(string? carName, SkinProp part, string? partId)
    : NamedEvent("car_skin", ("car_name", carName ?? ""), ("type_prop", NameOf(part)), ("prop_id", partId ?? ""))
{
    private static string NameOf(SkinProp part) => part switch
    {
        SkinProp.PrimaryColor => "color_primary",
        SkinProp.SecondaryColor => "color_secondary",
        SkinProp.Pattern => "pattern",
        SkinProp.Together => "together",
        _ => "",
    };
}

/// <summary>The parts of a skin.</summary>
public enum SkinProp
{
    PrimaryColor = 0,
    SecondaryColor = 1,
    Pattern = 2,
    Together = 3,
}
