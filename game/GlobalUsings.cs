// The game is one vocabulary; the scenes and the tests share this list.
