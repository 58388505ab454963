/*
 * Keeps the window tests from running in parallel with any others.
 */
namespace Toppleton.Tests;

[CollectionDefinition(WindowApp.Collection, DisableParallelization = true)]
public sealed class RealWindowCollection;
