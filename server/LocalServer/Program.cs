/*
 * Passes the arguments to RunAsync, whose result becomes the exit code.
 */
using LocalServer;

return await LocalServerProgram.RunAsync(args);
