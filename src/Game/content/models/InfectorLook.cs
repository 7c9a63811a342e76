using Engine;
using Game.Core.Model;

namespace Game.Content.Models;

/// <summary>What an infector wears on its body.</summary>
internal enum InfectorTop
{
    Shirt,
    /// <summary>Bare arms.</summary>
    TankTop,
    /// <summary>A coat to the hips.</summary>
    Jacket,
    /// <summary>A bare chest with rags hanging from it.</summary>
    Rags,
    /// <summary>A sleeveless dress; its skirt hangs from the hips.</summary>
    Dress,
    /// <summary>A long coat to the knees.</summary>
    LabCoat,
    /// <summary>Overalls or a uniform with a belt.</summary>
    Uniform,
}

internal enum InfectorBottom { Trousers, Shorts, Skirt }

internal enum InfectorHair { Bald, Short, Long, Bun, Cap, HardHat, Helmet }

/// <summary>What else sets one infector apart.</summary>
[Flags]
internal enum InfectorExtra
{
    None = 0,
    Tie = 1,
    Apron = 2,
    /// <summary>A swollen belly.</summary>
    Belly = 4,
    /// <summary>Growths swelling from shoulder and back.</summary>
    Growths = 8,
    /// <summary>Bone spikes along the back.</summary>
    Spikes = 16,
    /// <summary>A monstrous right arm.</summary>
    BigArm = 32,
    Pack = 64,
    /// <summary>A cloth over the mouth.</summary>
    Mask = 128,
    Bandage = 256,
    /// <summary>Arms reaching past the knees.</summary>
    LongArms = 512,
    /// <summary>Blood down the front.</summary>
    Blood = 1024,
}

/// <summary>
/// One infector's look: its kind and number, build (height and width factors), posture (spine hunched forward,
/// head tilted to the side, how far the arms reach forward, a limp), clothes with their colours, hair and
/// extras, and how sick the skin has gone (0 the usual pale green-grey, 1 yellowed).
/// </summary>
internal readonly record struct InfectorLook(
    BaneType kind,
    int number,
    float height,
    float width,
    float hunch,
    float tilt,
    float reach,
    float limp,
    InfectorTop top,
    InfectorBottom bottom,
    InfectorHair hair,
    InfectorExtra extras,
    Color shirt,
    Color trousers,
    float sickness)
{
    public bool Has(InfectorExtra extra) => (extras & extra) != 0;
}
