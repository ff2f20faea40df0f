/*
 * Holds one empty test that passes whenever the project compiles.
 */
namespace Toryum.Platform.Tests;
public class Placeholder { [Fact] public void Builds() { } }
