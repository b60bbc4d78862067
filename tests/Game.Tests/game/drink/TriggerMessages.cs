using System.Reflection;
using Engine;
using Engine.Physics;

namespace Game.Tests.game.drink;

/// <summary>Delivers a trigger contact to a behaviour as the physics would, without building the bodies around it.</summary>
internal static class TriggerMessages
{
    public static void SendMessageTrigger(this MonoBehaviour behaviour, Collider2D other) => Invoke(behaviour, "OnTriggerEnter2D", other);

    public static void SendMessageTriggerExit(this MonoBehaviour behaviour, Collider2D other) => Invoke(behaviour, "OnTriggerExit2D", other);

    private static void Invoke(MonoBehaviour behaviour, string callback, Collider2D other) =>
        behaviour.GetType().GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(behaviour, [other]);
}
