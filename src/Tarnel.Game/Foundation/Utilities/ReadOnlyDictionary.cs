/*
 * Wraps a dictionary and forwards each read to it, while each member that would change it throws
 * the exception built by Refusal. Nothing is copied, so changes made through the wrapped
 * dictionary show up here at once. Code that takes an IDictionary can therefore be given the
 * contents without being able to alter them through this object's own methods.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    private readonly IDictionary<TKey, TValue> _dictionary = dictionary;

    public ICollection<TKey> Keys => _dictionary.Keys;

    public ICollection<TValue> Values => _dictionary.Values;

    public int Count => _dictionary.Count;

    /// <summary>
    /// True whatever the wrapped dictionary says, so that callers can ask before they try to write.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    /// <summary>
    /// Returns the exception instead of throwing it, so each member can use a throw expression as
    /// its whole body, even where a bool is due.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
