using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>A factory registered with <see cref="Resources"/> and the one object it made.</summary>
internal sealed class RegisteredObject(Func<object> factory)
{
    private readonly object gate = new();
    private object? instance;

    /// <summary>The object, made on the first call; a factory that throws is logged and tried again next time.</summary>
    public object? Get(string key)
    {
        lock (gate)
        {
            if (instance is not null) return instance;
            try
            {
                instance = factory();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Resources: building '{key}' failed");
            }
            return instance;
        }
    }
}
