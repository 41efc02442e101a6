/*
 * Hands the arguments to the command tree and returns its exit code.
 */
using Zorvelkan.Playtest;

return Commands.Create().Parse(args).Invoke();
