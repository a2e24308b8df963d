using System.Globalization;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The item formats of the persisted collections. Numbers are decimal with an optional sign and may have white
/// space around them; texts are trimmed when read; a bool is "1" or "0" and reads as true only when it is "1".
/// </summary>
internal static class ItemFormats
{
    public static readonly ItemFormat<int> Int = new(TryReadInt, static v => v.ToString(CultureInfo.InvariantCulture));

    public static readonly ItemFormat<long> Long = new(
        static (string text, out long value) => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value),
        static v => v.ToString(CultureInfo.InvariantCulture));

    public static readonly ItemFormat<string> TrimmedText = new(
        static (string text, out string value) =>
        {
            value = text.Trim();
            return true;
        },
        static v => v);

    public static readonly ItemFormat<bool> Bool = new(
        static (string text, out bool value) =>
        {
            value = text.Trim() == "1";
            return true;
        },
        static v => v ? "1" : "0");

    public static bool TryReadInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>An enumeration value written as its integer; any integer that fits the enumeration reads back.</summary>
    public static ItemFormat<TEnum> Enum<TEnum>() where TEnum : struct, Enum => EnumFormat<TEnum>.Instance;

    private static class EnumFormat<TEnum> where TEnum : struct, Enum
    {
        public static readonly ItemFormat<TEnum> Instance = new(TryRead, static v => v.ToString("D"));

        private static bool TryRead(string text, out TEnum value)
        {
            value = default;
            if (!TryReadInt(text, out int number) || !Fits(number)) return false;
            value = (TEnum)System.Enum.ToObject(typeof(TEnum), number);
            return true;
        }

        private static bool Fits(int number) => Type.GetTypeCode(typeof(TEnum)) switch
        {
            TypeCode.SByte => number is >= sbyte.MinValue and <= sbyte.MaxValue,
            TypeCode.Byte => number is >= byte.MinValue and <= byte.MaxValue,
            TypeCode.Int16 => number is >= short.MinValue and <= short.MaxValue,
            TypeCode.UInt16 => number is >= ushort.MinValue and <= ushort.MaxValue,
            TypeCode.UInt32 or TypeCode.UInt64 => number >= 0,
            _ => true,
        };
    }
}
