using System.Reflection;

namespace Quorrel.Platform;

/// <summary>The seam to the native side: calls go out by name, and messages come back by name between frames.</summary>
public static class Native
{
    static readonly Dictionary<string, object> receivers = [];
    static readonly Queue<(string Receiver, string Method, string? Text)> inbox = [];

    /// <summary>Attached by the host before start-up. The game also runs without one.</summary>
    public static INativeSide? Side { get; set; }

    /// <summary>Whether the game stands still under something that the native side shows.</summary>
    public static bool IsCovered { get; private set; }

    /// <summary>Makes an object's <see cref="NativeMessageAttribute"/> methods reachable under the name of its class.</summary>
    public static void Listen(object receiver) => receivers[receiver.GetType().Name] = receiver;

    /// <summary>Queues a message for the game, which gets it before the next frame.</summary>
    public static void Send(string receiver, string method, string? text = null) => inbox.Enqueue((receiver, method, text));

    internal static void BetweenFrames()
    {
        Journal.Guard(static side => side?.Step(), Side);
        if (IsCovered != (Side?.CoversGame ?? false))
            Engine.Pause(IsCovered = !IsCovered);
        for (int due = inbox.Count; due > 0; due--)
            Journal.Guard(Deliver, inbox.Dequeue());
    }

    // A text that the method has no use for is dropped; one that it needs and does not get is an error.
    static void Deliver((string Receiver, string Method, string? Text) message)
    {
        object?[] args = message.Text is null ? [] : [message.Text];
        var receiver = receivers.GetValueOrDefault(message.Receiver);
        var method = receiver?.GetType().GetMethods()
            .Where(each => each.Name == message.Method && each.IsDefined(typeof(NativeMessageAttribute)))
            .Where(each => each.GetParameters().Length <= args.Length)
            .MaxBy(each => each.GetParameters().Length);
        if (method is null)
            Journal.Error($"{message.Receiver} has no use for the native message {message.Method}({message.Text})");
        else
            method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, args[..method.GetParameters().Length], null);
    }
}
