using Engine;
using Game.Core.Model;
using static Game.Content.Models.InfectorBottom;
using static Game.Content.Models.InfectorExtra;
using static Game.Content.Models.InfectorHair;
using static Game.Content.Models.InfectorTop;

namespace Game.Content.Models;

/// <summary>
/// The look of every infector model: men (01 to 21) hunched and heavy-shouldered, women (01 to 13) slighter with
/// long hair and skirts, and the seven special ones of the boss stages, each a silhouette of its own. Within a
/// group the numbers differ in clothes, colours, hair, build and how they hold themselves.
/// </summary>
internal static class InfectorLooks
{
    static readonly Color grey = Palette.InfectorClothes;
    static readonly Color brown = Color.FromHex("#5A4A3C");
    static readonly Color denim = Color.FromHex("#3E4A5A");
    static readonly Color stone = Color.FromHex("#6A6458");
    static readonly Color rust = Color.FromHex("#7A3A32");
    static readonly Color moss = Color.FromHex("#4A5A3E");
    static readonly Color beige = Color.FromHex("#8A8070");
    static readonly Color black = Color.FromHex("#2E3034");
    static readonly Color plum = Color.FromHex("#5E5A6A");
    static readonly Color dirtyWhite = Color.FromHex("#A89C84");
    static readonly Color leather = Color.FromHex("#6A5030");
    static readonly Color ochre = Color.FromHex("#7A6A3A");
    static readonly Color fieldGrey = Color.FromHex("#5A6050");
    static readonly Color coatWhite = Color.FromHex("#B8B4A4");

    const BaneType M = BaneType.Male, F = BaneType.Female, S = BaneType.Special;

    public static readonly InfectorLook[] all =
    [
        new(M, 1, 1f, 1f, 18f, 6f, 0.8f, 0f, Shirt, Trousers, Short, None, stone, denim, 0.1f),
        new(M, 2, 1.05f, 1.1f, 22f, -4f, 0.6f, 0f, TankTop, Trousers, Bald, Blood, dirtyWhite, brown, 0.3f),
        new(M, 3, 1f, 1f, 16f, 12f, 0.9f, 0f, Jacket, Trousers, Short, Tie, black, black, 0f),
        new(M, 4, 0.95f, 1f, 20f, 0f, 0.7f, 0.2f, Shirt, Shorts, Cap, None, rust, beige, 0.2f),
        new(M, 5, 1f, 1.05f, 30f, 8f, 0.5f, 0f, Rags, Trousers, Bald, Bandage, grey, grey, 0.5f),
        new(M, 6, 1.02f, 1.08f, 18f, -6f, 0.8f, 0f, Shirt, Trousers, Short, Apron | Blood, dirtyWhite, denim, 0.1f),
        new(M, 7, 1f, 1.05f, 14f, 14f, 1f, 0f, Jacket, Trousers, Long, None, leather, black, 0.2f),
        new(M, 8, 1.08f, 0.9f, 24f, 0f, 0.9f, 0.3f, TankTop, Shorts, Short, None, moss, stone, 0.4f),
        new(M, 9, 0.98f, 1.22f, 16f, -8f, 0.6f, 0f, Shirt, Trousers, Bald, Belly, beige, brown, 0.2f),
        new(M, 10, 1f, 1.05f, 20f, 5f, 0.7f, 0f, Uniform, Trousers, Cap, None, denim, denim, 0f),
        new(M, 11, 1f, 1f, 26f, 18f, 0.4f, 0.7f, Shirt, Trousers, Short, Blood, plum, grey, 0.3f),
        new(M, 12, 1.03f, 1f, 15f, -10f, 0.9f, 0f, Jacket, Trousers, Short, Tie | Blood, brown, stone, 0.1f),
        new(M, 13, 0.97f, 0.95f, 35f, 10f, 0.6f, 0.2f, Rags, Shorts, Long, None, beige, beige, 0.6f),
        new(M, 14, 1f, 1.02f, 18f, 0f, 0.8f, 0f, Shirt, Trousers, Cap, Pack, moss, brown, 0.1f),
        new(M, 15, 1.02f, 1.12f, 20f, -14f, 0.7f, 0f, TankTop, Trousers, Short, Blood, rust, denim, 0.3f),
        new(M, 16, 1.06f, 1f, 17f, 6f, 0.9f, 0f, Jacket, Trousers, Bald, None, leather, black, 0.2f),
        new(M, 17, 1f, 1f, 22f, 20f, 0.5f, 0.5f, Shirt, Trousers, Short, Bandage, dirtyWhite, black, 0.4f),
        new(M, 18, 1.02f, 1.1f, 18f, -5f, 0.8f, 0f, Uniform, Trousers, HardHat, None, ochre, ochre, 0.1f),
        new(M, 19, 0.96f, 1.18f, 14f, 8f, 0.6f, 0f, Shirt, Shorts, Bald, Belly | Blood, denim, beige, 0.3f),
        new(M, 20, 1f, 0.96f, 28f, 22f, 0.7f, 0.3f, Rags, Trousers, Short, None, plum, plum, 0.5f),
        new(M, 21, 1.04f, 1f, 19f, -12f, 1f, 0f, Jacket, Trousers, Long, Blood, moss, brown, 0.2f),

        new(F, 1, 0.92f, 0.86f, 16f, 14f, 0.8f, 0f, Dress, Skirt, Long, Blood, rust, rust, 0.2f),
        new(F, 2, 0.93f, 0.86f, 14f, -8f, 0.9f, 0f, Shirt, Skirt, Bun, None, dirtyWhite, black, 0.1f),
        new(F, 3, 0.94f, 0.88f, 20f, 6f, 0.7f, 0f, Shirt, Trousers, Long, None, denim, brown, 0.3f),
        new(F, 4, 0.92f, 0.86f, 18f, 18f, 0.6f, 0.3f, Dress, Skirt, Short, Apron | Blood, dirtyWhite, dirtyWhite, 0.2f),
        new(F, 5, 0.9f, 0.84f, 22f, -12f, 0.8f, 0f, TankTop, Shorts, Bun, None, rust, denim, 0.4f),
        new(F, 6, 0.95f, 0.86f, 15f, 10f, 1f, 0f, Jacket, Skirt, Long, None, black, plum, 0.1f),
        new(F, 7, 0.91f, 0.85f, 24f, 24f, 0.5f, 0.6f, Dress, Skirt, Bun, None, plum, plum, 0.5f),
        new(F, 8, 0.93f, 0.87f, 18f, -6f, 0.7f, 0f, Shirt, Trousers, Short, Bandage, beige, grey, 0.3f),
        new(F, 9, 0.94f, 0.84f, 30f, 16f, 0.6f, 0.2f, Dress, Skirt, Long, Blood, dirtyWhite, dirtyWhite, 0.6f),
        new(F, 10, 0.92f, 0.86f, 17f, -14f, 0.9f, 0f, Shirt, Skirt, Long, None, moss, brown, 0.2f),
        new(F, 11, 0.95f, 0.88f, 19f, 8f, 0.8f, 0f, Jacket, Trousers, Bun, None, leather, black, 0.2f),
        new(F, 12, 0.92f, 0.85f, 21f, 26f, 0.6f, 0.4f, Dress, Skirt, Long, None, denim, denim, 0.4f),
        new(F, 13, 0.9f, 0.86f, 16f, -4f, 1f, 0f, TankTop, Skirt, Short, Blood, beige, rust, 0.3f),

        // The brute: huge shoulders and fists on a small head.
        new(S, 1, 1.22f, 1.55f, 22f, 0f, 0.5f, 0f, Rags, Trousers, Bald, BigArm | Blood, grey, brown, 0.5f),
        // The bloater: a swollen body covered in growths.
        new(S, 2, 1.02f, 1.3f, 10f, 10f, 0.4f, 0.2f, TankTop, Trousers, Bald, Belly | Growths, dirtyWhite, stone, 0.8f),
        // A soldier lost to the infection: helmet, field uniform and pack.
        new(S, 3, 1.05f, 1.05f, 20f, 14f, 0.9f, 0.3f, Uniform, Trousers, Helmet, Pack | Bandage | Blood, fieldGrey, fieldGrey, 0.3f),
        // The long one: tall, thin, arms to the knees.
        new(S, 4, 1.32f, 0.82f, 34f, -10f, 1f, 0f, Rags, Trousers, Long, LongArms, black, black, 0.6f),
        // The mutant: one monstrous arm and growths over the shoulder.
        new(S, 5, 1.1f, 1.2f, 24f, 24f, 0.6f, 0.4f, Shirt, Trousers, Short, BigArm | Growths | Blood, moss, denim, 0.7f),
        // The doctor: a bloodied white coat and a mask.
        new(S, 6, 1.06f, 1f, 16f, -8f, 0.9f, 0f, LabCoat, Trousers, Bald, Mask | Blood, coatWhite, black, 0.4f),
        // The spined one: bent double, bone spikes along the back.
        new(S, 7, 1.12f, 1.15f, 46f, 6f, 0.8f, 0f, Rags, Trousers, Bald, Spikes, plum, grey, 0.9f),
    ];
}
