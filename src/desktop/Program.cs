/*
 * Passes the words to the parser, which starts the game only if they are valid, and exits with the
 * code it returns.
 */
using Plovandra.Desktop;

return CommandLine.Run(args, Application.Run);
