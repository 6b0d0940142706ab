/*
 * Runs the tests through FreshWorld and returns its result as the exit code.
 */
[assembly: TestFramework("Valquor.Testing.FreshWorldFramework", "Valquor.Testing")]

return FreshWorld.Serve(args);
