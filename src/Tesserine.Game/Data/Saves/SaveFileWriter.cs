/*
 * Serialises a list of matches by reflection into one byte array. WriteStream writes the header
 * and library records, then empties a queue: each object taken from it becomes a class or array
 * record, and WriteValue queues the objects that this record refers to. Structs and enums go
 * inside the record that holds them instead. The output, the id counter and the types already
 * described belong to one stream, so Write makes a new instance for each call.
 */
using System.Collections;
using System.Reflection;

namespace Tesserine.Game.Data;

/// <summary>
/// Writes the suspended matches as an MS-NRBF stream: each record with its fields in declaration order.
/// </summary>
public sealed class SaveFileWriter
{
    const int RootId = 1, LibraryId = 2;

    readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// Id of the record that first described a type; later records of the type point to it instead
    /// of repeating member names and types.
    /// </summary>
    readonly Dictionary<Type, int> described = [];
    readonly Queue<(int Id, object Value)> referenced = [];
    /// <summary>
    /// Ids 1 and 2 are taken, so the first one handed out is 3. Inline values draw on the same
    /// counter, negated.
    /// </summary>
    int lastId = LibraryId;

    enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClass = 4, Class = 5, Array = 7, Reference = 9, Null = 10, End = 11,
        Library = 12, PrimitiveArray = 15,
    }

    enum Kind : byte { Primitive = 0, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    public static byte[] Write(List<SaveGameData> matches) => new SaveFileWriter().WriteStream(matches);

    byte[] WriteStream(object root)
    {
        Begin(Record.Header, RootId, -1, 1, 0);
        Begin(Record.Library, LibraryId);
        output.Write(typeof(SaveGameData).Assembly.GetName().Name!);

        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is Array array) WriteArray(next.Id, array);
            else WriteClass(next.Id, next.Value);
        }

        Begin(Record.End);
        return ((MemoryStream)output.BaseStream).ToArray();
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null: Begin(Record.Null); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            // Ticks fill the low 62 bits and the kind the top two: Utc is 1, so it sets bit 62.
            case DateTime time: output.Write(time.Ticks | (long)time.Kind << 62); break;
            // Values stand in line, under a negative id; objects are written later and referred to.
            case ValueType: WriteClass(-++lastId, value); break;
            default:
                Begin(Record.Reference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        if (described.TryAdd(type, id))
        {
            Begin(KindOf(type) == Kind.Class ? Record.Class : Record.SystemClass, id);
            output.Write(type.FullName!);
            output.Write(members.Count);
            // The format wants the names together, then the kinds, then the details, so these
            // passes cannot be merged into one.
            members.ForEach(member => output.Write(member.Name));
            members.ForEach(member => output.Write((byte)KindOf(member.Type)));
            members.ForEach(member => WriteTypeDetail(member.Type));
            if (KindOf(type) == Kind.Class) output.Write(LibraryId);
        }
        else
        {
            Begin(Record.ClassWithId, id, described[type]);
        }

        members.ForEach(member => WriteValue(member.Value));
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (PrimitiveOf(element) is not null)
        {
            Begin(Record.PrimitiveArray, id, array.Length);
        }
        else
        {
            const byte singleDimension = 0;
            Begin(Record.Array, id);
            output.Write(singleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }

        WriteTypeDetail(element);
        foreach (object item in array) WriteValue(item);
    }

    void WriteTypeDetail(Type type)
    {
        // An int gives its own code, 8, and a bool[] that of its element, 1; a type without a code
        // gives its full name.
        if (PrimitiveOf(type.GetElementType() ?? type) is { } primitive) output.Write((byte)primitive);
        else output.Write(type.FullName!);
        if (KindOf(type) == Kind.Class) output.Write(LibraryId);
    }

    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers) output.Write(number);
    }

    static List<(string Name, Type Type, object? Value)> MembersOf(object value)
    {
        if (value is not IList list)
        {
            // Reflection promises no order, so sorting by metadata token restores that of
            // declaration. An enum yields its one value__ field here.
            return [.. value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                .OrderBy(field => field.MetadataToken)
                .Select(field => (field.Name, field.FieldType, field.GetValue(value)))];
        }

        // A list is written as the private fields of List<T>: three matches give an _items array
        // of length 3, with no spare capacity, and a _size of 3.
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return [("_items", items.GetType(), items), ("_size", typeof(int), list.Count), ("_version", typeof(int), 0)];
    }

    /// <summary>
    /// An array type belongs to its element's assembly, so SaveGameData[] counts as Class and its
    /// name is followed by the library id.
    /// </summary>
    static Kind KindOf(Type type) =>
        PrimitiveOf(type) is not null ? Kind.Primitive
        : type == typeof(bool[]) ? Kind.PrimitiveArray
        : type.Assembly == typeof(SaveGameData).Assembly ? Kind.Class
        : Kind.SystemClass;

    static Primitive? PrimitiveOf(Type type) => Enum.TryParse(type.Name, out Primitive primitive) ? primitive : null;
}
