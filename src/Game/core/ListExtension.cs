namespace Ruvirev;

/// <summary>A list used as a stack whose top is index 0.</summary>
public static class ListExtension
{
    public static void Push<T>(this List<T> list, T t) => list.Insert(0, t);

    public static T Pop<T>(this List<T> ts) => Pop(ts, 0);

    public static T Pop<T>(this List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
