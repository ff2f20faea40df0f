/*
 * Holds one empty test that passes once the test assembly loads.
 */
namespace Toryum.Client.Tests;
public class Placeholder { [Fact] public void Builds() { } }
