using System.Collections;
using System.ComponentModel;

namespace Zintra.Game;

public abstract class SerializableList;

/// <summary>A list that is changed through a view which announces the changes.</summary>
public class SerializableList<T> : SerializableList, ICollection<T>
{
    private readonly List<T> mInternalList = [];
    private BindingList<T>? mbindingList;

    public BindingList<T> View => mbindingList ??= new(mInternalList);
    public int Count => View.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => View[index];
        set => View[index] = value;
    }

    public void Add(T item) => View.Add(item);

    public void Clear() => View.Clear();

    public bool Contains(T item) => View.Contains(item);

    public bool Remove(T item) => View.Remove(item);

    public int RemoveAll(Predicate<T> match) => mInternalList.RemoveAll(match);

    public T? Find(Predicate<T> match) => mInternalList.Find(match);

    // Copying a collection into a list or an array goes through here, so refusing would crash ToList.
    public void CopyTo(T[] array, int arrayIndex) => mInternalList.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => View.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
