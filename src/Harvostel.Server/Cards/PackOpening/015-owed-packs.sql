-- Packs that the server has granted and that have not yet been opened. A failed opening leaves them here.
CREATE TABLE owed_packs (
    id       INTEGER PRIMARY KEY,
    player   INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    kind     TEXT    NOT NULL,
    owed_at  INTEGER NOT NULL
) STRICT;

CREATE INDEX owed_packs_of_player ON owed_packs (player, id);
