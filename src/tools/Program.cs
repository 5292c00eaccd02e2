/*
 * Hands the arguments to ToolVerb.Invoke and returns its exit code.
 */
using Vellmarch.Tools;

return ToolVerb.Invoke(args);
