/*
 * Declares an empty static class, with nothing to call or keep.
 */
namespace Postcard.Game;

static class Namespace;
