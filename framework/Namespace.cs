/*
 * Declares an empty static class in the framework's namespace, without members.
 */
namespace Postcard.Framework;

static class Namespace;
