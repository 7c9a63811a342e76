using Engine;

namespace Game.Content.Models;

/// <summary>The helmets the armies wear: told apart by their outline at battle zoom.</summary>
internal enum HelmetShape
{
    /// <summary>A shallow bowl with a wide flat brim.</summary>
    Brim,
    /// <summary>A deep helmet whose skirt flares over the neck and ears.</summary>
    Flared,
    /// <summary>A field cap with a short peak and a cloth hanging over the neck.</summary>
    NeckCloth,
    /// <summary>A tall round dome with a slight rim.</summary>
    Dome,
    /// <summary>A rounded helmet with an even lip all round and a net.</summary>
    Lipped,
}

/// <summary>What a soldier carries on its body, per army.</summary>
internal enum KitShape
{
    /// <summary>A big square pack high on the back and two pouches on the chest.</summary>
    ChestPouches,
    /// <summary>A fluted canister slung across the back, a bread bag and pouches on the belt.</summary>
    Canister,
    /// <summary>A pack with a blanket rolled over its top and a canteen.</summary>
    RolledPack,
    /// <summary>A rolled coat slung from the shoulder across the chest and a sack on the back.</summary>
    Bedroll,
    /// <summary>A cartridge belt of many pouches and a small pack with a spade.</summary>
    CartridgeBelt,
}

/// <summary>
/// How one army looks: uniform colours, helmet, kit, and what the lower legs wear (boots, puttees, leggings or
/// anklets) up to <paramref name="legwearHeight"/> above the boot.
/// </summary>
internal sealed record ArmyLook(
    string army,
    Color uniform,
    Color trousers,
    Color helmet,
    Color webbing,
    Color boots,
    Color legwear,
    float legwearHeight,
    HelmetShape helmetShape,
    KitShape kit);
