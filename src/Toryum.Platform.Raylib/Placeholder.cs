/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Toryum.Platform.Raylib;
internal static class Placeholder { }
