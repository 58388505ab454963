/*
 * Looks up a method by name through reflection and calls it on one component, for
 * SceneObject.Send. Lookups are cached by receiver type, message and argument type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Toppleton.Engine;

/// <summary>Finds the public method that answers a message.</summary>
internal static class MessageHandlers
{
    /// <summary>
    /// A null entry records that no method fits, so misses aren't searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Receiver, string Message, Type? Argument), Handler?> Known = new();

    public static bool Deliver(Component receiver, string message, object? argument)
    {
        if (Known.GetOrAdd((receiver.GetType(), message, argument?.GetType()), Find) is not { } handler)
            return false;
        try
        {
            _ = handler.TakesArgument ? handler.Method.Invoke(receiver, argument) : handler.Method.Invoke(receiver);
        }
        catch (Exception fault)
        {
            // A handler that throws is logged and still counts as having received the message, so
            // the remaining components get their turn.
            receiver.Report(fault);
        }
        return true;
    }

    private static Handler? Find((Type Receiver, string Message, Type? Argument) call)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        // A method that accepts the argument wins; otherwise a parameterless one is called and the
        // argument is dropped.
        if (call.Argument is not null && call.Receiver.GetMethod(call.Message, Public, [call.Argument]) is { } taking)
            return new(MethodInvoker.Create(taking), TakesArgument: true);
        return call.Receiver.GetMethod(call.Message, Public, []) is { } plain
            ? new(MethodInvoker.Create(plain), TakesArgument: false)
            : null;
    }

    private sealed record Handler(MethodInvoker Method, bool TakesArgument);
}
