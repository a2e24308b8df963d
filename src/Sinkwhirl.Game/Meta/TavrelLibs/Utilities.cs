/*
 * Gives callers a fixed answer for each request: the mail and animation calls return at once, and
 * the colour helpers ignore their input. The text and matrix helpers return null for any argument,
 * so a caller must check the result before indexing or printing it.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's helpers. Every operation does nothing; the colour helpers give the all-zero colour.</summary>
public static class Utilities
{
    public static bool IsCheatingMap;
    public static Color tempColor;

    public static void SendEmail(string text, string userId, string adsStatus) { }
    public static string? MyEscapeURL(string url) => null;
    public static string? IntToLetters(int value) => null;
    public static int[,]? GetRotatedMatrix(int rotate, int[,] matrix) => null;
    /// <summary>
    /// The null is the array reference, not an element, so T needs no constraint. RotateMatrix on a
    /// 2 by 3 matrix gives null, not a 3 by 2 one.
    /// </summary>
    public static T[,]? RotateMatrix<T>(T[,] matrix, bool clockwise) => null;
    public static int[,]? RotateMatrixClockwise(int[,] matrix) => null;
    public static int[,]? RotateMatrixCounterClockwise(int[,] matrix) => null;
    public static Color InvertColor(Color colour) => default;
    public static Color CreateRandomColor() => default;
    public static Color ConvertToGrayScale(Color colour) => default;
    public static void PlayAnimation(Component component) { }
    public static void PlayAnimation(int tweenId) { }
    public static void StopAnimation(Component component) { }
    public static void StopAnimation(int tweenId) { }
}
