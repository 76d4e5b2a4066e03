-- A player's coach ("c0" to "c3") and three powers ("p0" to "p2"), which the client receives as one list.
CREATE TABLE powers (
    gen_id  INTEGER PRIMARY KEY AUTOINCREMENT,
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    id      TEXT    NOT NULL,
    level   INTEGER NOT NULL CHECK (level >= 1),
    UNIQUE (player, id)
) STRICT;
