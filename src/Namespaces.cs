// Declared so that the global usings resolve while these projects hold no types.
namespace Vellmarch.Engine { }

namespace Utilities { }
