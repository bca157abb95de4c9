/*
 * Declares a sealed class that has no members of its own.
 */
namespace Cutout;

public sealed class Engine;
