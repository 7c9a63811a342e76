using System.Numerics;
using Engine;
using Game.Core.Tables;
using Vector3 = Engine.Vector3;

namespace Game.Content.Models;

/// <summary>What every unit template carries besides its model: collider, rigid body, agent, animator, text marker, shadow.</summary>
internal static class UnitBodies
{
    /// <summary>
    /// A standing capsule on the layer of <paramref name="layerMask"/>, a rigid body that slides when pushed
    /// (mass 1, drag 6), a navigation agent, an animator with <paramref name="controller"/> and the text marker.
    /// </summary>
    public static Animator Add(GameObject go, int layerMask, float radius, float height, float textHeight, AnimatorController controller)
    {
        go.layer = LayerOf(layerMask);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = height;
        capsule.center = new Vector3(0f, height * 0.5f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 1f;
        body.drag = 6f;
        var agent = go.AddComponent<NavAgent>();
        agent.radius = radius;
        agent.stoppingDistance = 0.1f;
        agent.acceleration = 40f;
        agent.speed = 3.125f;
        agent.angularSpeed = 360f;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        Rig.Joint(go.transform, Markers.textMarker, new Vector3(0f, textHeight, 0f));
        return animator;
    }

    /// <summary>The layer index of a one-bit mask of <see cref="LayerMasks"/>.</summary>
    public static int LayerOf(int mask) => BitOperations.TrailingZeroCount((uint)mask);
}
