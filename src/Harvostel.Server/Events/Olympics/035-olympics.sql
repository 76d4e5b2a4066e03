-- Who has entered a season's qualification. The tier is the championship that they have joined, or -1.
CREATE TABLE olympic_entries (
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    season      INTEGER NOT NULL,
    ticket_step INTEGER NOT NULL DEFAULT 0,
    tier        INTEGER NOT NULL DEFAULT -1,
    PRIMARY KEY (player, season)
) STRICT, WITHOUT ROWID;
