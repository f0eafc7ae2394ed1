using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvalen.State;

/// <summary>Repairs that follow from a record's shape alone.</summary>
internal static class RecordRepair
{
    /// <summary>Gives nulls and unknown enumeration values their field's default, and takes them out of lists.</summary>
    public static void FillGaps(object record)
    {
        object? defaults = null;
        foreach (var field in Fields(record.GetType()))
        {
            var value = field.GetValue(record);
            if (IsGap(value))
                field.SetValue(record, field.GetValue(defaults ??= Activator.CreateInstance(record.GetType())));
            else
                FillGapsInside(value!);
        }
    }

    /// <summary>Removes the values that do not fit their field's type, as deep down as possible. False when the node is one.</summary>
    public static bool DropUnreadable(JsonNode? node, Type type)
    {
        if (node is JsonObject record)
        {
            foreach (var field in Fields(type).Where(field => !DropUnreadable(record[field.Name], field.FieldType)))
                record.Remove(field.Name);
        }
        else if (node is JsonArray items && type.GenericTypeArguments is [var itemType] && !itemType.IsPrimitive)
        {
            items.RemoveAll(item => item == null || !DropUnreadable(item, itemType));
        }

        try
        {
            node.Deserialize(type, RecordJson.Options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The value when it lies in the range, both ends included.</summary>
    public static int Within(this int value, int min, int max, int otherwise) => value >= min && value <= max ? value : otherwise;

    private static void FillGapsInside(object value)
    {
        if (value is IList list)
        {
            for (var index = list.Count - 1; index >= 0; index--)
            {
                if (IsGap(list[index]))
                    list.RemoveAt(index);
                else
                    FillGapsInside(list[index]!);
            }
        }
        else if (value is not (string or ValueType))
        {
            FillGaps(value);
        }
    }

    private static bool IsGap(object? value) => value switch
    {
        null => true,
        Enum => !Enum.IsDefined(value.GetType(), value),
        float number => !float.IsFinite(number),
        double number => !double.IsFinite(number),
        _ => false,
    };

    private static FieldInfo[] Fields(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);
}
