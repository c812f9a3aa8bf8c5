/*
 * Copies public fields to and from a JObject by reflection, with the field's name as the member's
 * name. ToMember and FromMember choose by type code and give null for what they do not handle, and
 * the callers skip such a field. Reading goes through LenientJson, so a member of the wrong kind
 * becomes 0, false or a text instead of raising an error.
 */
using System.Reflection;
using Fennox.Engine.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Orvella.Toolkit;

public static partial class StringExtensions
{
    /// <summary>Writes the public bool, int, float, double and non-empty text fields; others are left out.</summary>
    public static JObject EncodeToJsonClass(this object source)
    {
        var json = new JObject();
        foreach (var field in source.GetType().GetFields())
        {
            if (ToMember(field.FieldType, field.GetValue(source)) is { } member)
            {
                json[field.Name] = member;
            }
        }

        return json;
    }

    /// <summary>Fills the public bool, int, long, float and text fields; a missing member empties its field.</summary>
    public static bool DecodeTo<T>(this JObject? json, ref T target)
        where T : class
    {
        if (json is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (FromMember(field.FieldType, json[field.Name]) is { } value)
            {
                // Changes the object that target refers to; the reference itself is not replaced.
                field.SetValue(target, value);
            }
        }

        return true;
    }

    // An enumeration reports the type code of its underlying type.
    private static JValue? ToMember(Type type, object? value) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => new JValue((int)value!),
            TypeCode.Boolean or TypeCode.Single or TypeCode.Double => new JValue(value),
            TypeCode.String when !((string?)value).IsNullOrEmpty() => new JValue(value),
            _ => null,
        };

    /// <summary>
    /// The enumeration arm must stand above the plain Int32 one, which has the same type code and
    /// would not look at names. A text that is neither a name nor a whole number falls back to
    /// AsInt: "2.7" gives the value 2, and a missing member gives 0, declared or not.
    /// </summary>
    private static object? FromMember(Type type, JToken? member) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => member.AsBool(),
            TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, member.AsText(), out var named)
                ? named
                : Enum.ToObject(type, member.AsInt()),
            TypeCode.Int32 => member.AsInt(),
            TypeCode.Int64 => member.AsLong(),
            TypeCode.Single => member.AsFloat(),
            TypeCode.String => member.AsText(),
            _ => null,
        };
}
