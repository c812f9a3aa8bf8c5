namespace Orvella.Liftgate.IAP_v2;

/// <summary>Reads an enumeration by its exact member names; the usual parser would also take numbers and lists.</summary>
internal static class MemberName
{
    public static T? Parse<T>(string? name)
        where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
