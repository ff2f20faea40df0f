/*
 * Declares an empty static class with no state or behaviour.
 */
namespace Toryum.Platform;
internal static class Placeholder { }
