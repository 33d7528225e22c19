namespace Engine.Users.Impl;

/// <summary>
/// The on-change rule of the player proxies' setters in one place: a value equal to the current one is not stored,
/// and the caller publishes only what changed. (The every-set rule stores and publishes without asking.)
/// </summary>
static class ObservableValue
{
    /// <summary>Stores <paramref name="value"/> when it differs from <paramref name="current"/>; says whether it did.</summary>
    public static bool Change<TOwner, T>(TOwner owner, T current, T value, Action<TOwner, T> store)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;
        store(owner, value);
        return true;
    }

    /// <summary>The same rule with the setter's own idea of "the same" (a set of keys, a sequence).</summary>
    public static bool Change<TOwner, T>(TOwner owner, T current, T value, Action<TOwner, T> store, Func<T, T, bool> same)
    {
        if (same(current, value))
            return false;
        store(owner, value);
        return true;
    }
}
