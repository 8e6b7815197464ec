/*
 * Passes the command line and console streams to AdminCommands.Run, whose result becomes the exit
 * code.
 */
using IdleArcher.BackendAdmin;

return AdminCommands.Run(args, Console.Out, Console.Error);
