namespace Game.Content.Models;

/// <summary>
/// The lengths of a standing figure's skeleton, in world units: where its joints sit and how long its limbs are.
/// A soldier is about 1.7 tall; infectors stretch, shrink and widen it.
/// </summary>
internal readonly record struct Proportions(
    float hipHeight,
    float hipWidth,
    float thigh,
    float shin,
    float spineRise,
    float torso,
    float shoulderWidth,
    float upperArm,
    float forearm)
{
    /// <summary>A soldier of 1.7: hip joints at 0.86, the spine at 1.02 (60 % of the height), shoulders at 1.43.</summary>
    public static readonly Proportions Soldier = new(
        hipHeight: 0.92f,
        hipWidth: 0.1f,
        thigh: 0.42f,
        shin: 0.38f,
        spineRise: 0.1f,
        torso: 0.46f,
        shoulderWidth: 0.26f,
        upperArm: 0.3f,
        forearm: 0.29f);

    /// <summary>Every length times <paramref name="height"/>, widths times <paramref name="width"/>.</summary>
    public Proportions Scaled(float height, float width) => new(
        hipHeight * height, hipWidth * width, thigh * height, shin * height, spineRise * height, torso * height,
        shoulderWidth * width, upperArm * height, forearm * height);
}
